/*
 * Sets the limits of the services and checks values against them. Name, UpTo and Record return a
 * value that passes, so stores can call them right in a statement's parameters; failures throw
 * with status 400 for form and 413 for size.
 */
namespace Coldbloom.Services;

/// <summary>What the services accept, so that no player can fill them.</summary>
public static class Limits
{
    public const int RequestBytes = 256 * 1024;

    internal const int NameLength = 64;
    internal const int RecordLength = 32 * 1024;
    internal const int NamesPerPlayer = 256;
    internal const int PointsPerReport = 1000;

    internal static string Name(string name) =>
        name.Length is > 0 and <= NameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.')
            ? name
            : throw Malformed("A name is made of letters, digits, '_', '-' and '.'.");

    /// <summary>
    /// Both ends are allowed: with a most of 100, 0 and 100 pass, -1 and 101 throw.
    /// </summary>
    internal static int UpTo(int most, int value) =>
        value >= 0 && value <= most ? value : throw Malformed($"The value must be between 0 and {most}.");

    internal static string Record(string? value) => value switch
    {
        null => throw Malformed("A record needs a value."),
        { Length: > RecordLength } => throw TooLarge("The record is too long."),
        _ => value,
    };

    /// <summary>
    /// Stores call this after inserting: 256 names pass, while the 257th throws and is rolled back.
    /// </summary>
    internal static void CheckQuota(int names)
    {
        if (names > NamesPerPlayer) throw TooLarge("The player has too many entries.");
    }

    internal static OnlineException Malformed(string why) => new(why, HttpStatusCode.BadRequest);

    internal static OnlineException TooLarge(string why) => new(why, HttpStatusCode.RequestEntityTooLarge);
}
