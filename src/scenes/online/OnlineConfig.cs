/*
 * Parses the text resource Config/Online once, when the type is first used, and shares the result
 * through Shipped.
 */
using System.Text.Json;

namespace Coldbloom.Scenes;

/// <summary>The addresses, identifiers and coupon codes that a publisher sets.</summary>
sealed record OnlineConfig(
    string SupportMail, string WebSite, string ClockUrl, string ProbeUrl, string LeaderboardId,
    Dictionary<int, string> AchievementIds, List<OnlineConfig.Coupon> Coupons)
{
    public sealed record Coupon(string Code, int Gold);

    /// <summary>
    /// Must stay above Shipped: static initialisers run in textual order, and below it this would
    /// still be null, so the strict checks would not apply.
    /// </summary>
    static readonly JsonSerializerOptions Strict =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static OnlineConfig Shipped { get; } = JsonSerializer.Deserialize<OnlineConfig>(Resources.Text("Config/Online"), Strict)!;
}
