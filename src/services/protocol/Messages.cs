/*
 * Turns the bodies of calls and answers into UTF-8 JSON and back, using one set of options for
 * both directions so that the two cannot drift apart.
 */
using System.Text.Json;

namespace Coldbloom.Services;

/// <summary>The bodies of the calls and of their answers, and their JSON form.</summary>
static class Messages
{
    /// <summary>
    /// The web defaults write UserId as "userId". A missing constructor value, a null where the
    /// type allows none, or a repeated property makes decoding throw a JsonException.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    public static byte[] Encode(object message) => JsonSerializer.SerializeToUtf8Bytes(message, Strict);

    /// <summary>
    /// The options do not reject a body that is just the word null, so it gets the same exception
    /// here.
    /// </summary>
    public static T Decode<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException("The body is null.");

    public sealed record Nothing;
    public sealed record KeyProof(string Key);
    public sealed record OneTimeCode(string Code);
    public sealed record Session(string Token, OnlineUser User);
    public sealed record Owner(string UserId);
    public sealed record RecordBatch(string UserId, IReadOnlyDictionary<string, string> Records);
    public sealed record NewRecord(string UserId, string Name, string Value);
    public sealed record Named(string Name);
    public sealed record Report(string Name, int Value);
    public sealed record Choice(bool Agreed);
    public sealed record Problem(string Error);
}
