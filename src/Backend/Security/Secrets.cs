using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Brightworks.Backend.Security;

/// <summary>Random credentials and the one-way forms in which the database keeps them.</summary>
internal static class Secrets
{
    /// <summary>PBKDF2-HMAC-SHA256 work factor; stored with each hash, so raising it later keeps old hashes readable.</summary>
    public const int PasswordIterations = 600_000;

    /// <summary>256 random bits as URL-safe Base64 without padding (43 characters).</summary>
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string NewHexId(int bytes) => Convert.ToHexString(RandomNumberGenerator.GetBytes(bytes));

    /// <summary>SHA-256 of a purpose prefix and the value, as lower-case hex; the prefix keeps one kind of secret from matching another.</summary>
    public static string Hash(string purpose, string value) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + ":" + value)));

    public static (string Salt, string Hash) HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return (Convert.ToBase64String(salt), Convert.ToBase64String(DerivePassword(password, salt, PasswordIterations)));
    }

    public static bool VerifyPassword(string password, string salt, string hash, int iterations)
    {
        byte[] expected, saltBytes;
        try
        {
            expected = Convert.FromBase64String(hash);
            saltBytes = Convert.FromBase64String(salt);
        }
        catch (FormatException)
        {
            return false;
        }
        return CryptographicOperations.FixedTimeEquals(DerivePassword(password, saltBytes, iterations), expected);
    }

    private static byte[] DerivePassword(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, 32);
}
