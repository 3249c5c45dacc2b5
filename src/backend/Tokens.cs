using System.Security.Cryptography;
using System.Text;

namespace Brindlecast.Backend;

/// <summary>Makes and checks the secrets and signatures that the game authenticates with.</summary>
internal static class Tokens
{
    public static string NewSecret() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>A token names neither its installation nor its session, so it is stored and found by this digest.</summary>
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ForDevice(string installation, string key) => Sign($"iid={installation}", key);

    public static string ForSession(string installation, string session, string key) => Sign($"iid={installation};sid={session}", key);

    public static bool Match(string presented, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(presented), Encoding.UTF8.GetBytes(expected));

    private static string Sign(string text, string key)
    {
        var hexadecimal = Convert.ToHexStringLower(HMACSHA1.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(text)));
        return "BC_V1 " + Convert.ToBase64String(Encoding.ASCII.GetBytes(hexadecimal));
    }
}
