using System.Security.Cryptography;
using System.Text;

namespace Coldbloom.Services;

/// <summary>Player keys, one-time codes and session tokens: 256 random bits, written in hexadecimal.</summary>
static class Secret
{
    public const int Length = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsWellFormed(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitLower);

    // A secret is too random to guess, so a plain hash protects it as well as a slow, salted one would.
    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
