using System.Security.Cryptography;
using System.Text;

namespace Brightworks.Backend.Storage;

/// <summary>
/// The keys that every backend over one database must share (the receipt key, the analytics access code): the first
/// start keeps a check value of each, an HMAC of a fixed text under the key, from which the key cannot be read back;
/// a later start whose key gives another check value is refused, so two processes behind one load balancer never
/// sign with one key and check with another.
/// </summary>
internal static class SharedKeyChecks
{
    public const string ReceiptKey = "purchase-receipt-key";
    public const string AnalyticsAccessCode = "analytics-access-code";

    /// <summary>Keeps the check value of <paramref name="key"/> under <paramref name="name"/>, or refuses a start whose key differs from the one kept.</summary>
    public static async Task RequireSameAsync(Database database, string name, byte[] key, string whatToShare, TimeProvider time)
    {
        var check = Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes("brightworks shared key check: " + name)));
        var kept = await database.WriteAsync(async (connection, transaction) =>
        {
            await connection.ExecuteAsync("INSERT INTO shared_key_checks (name, check_value, created_ms) VALUES (@n, @c, @t) ON CONFLICT (name) DO NOTHING",
                transaction, ("@n", name), ("@c", check), ("@t", time.GetUtcNow().ToUnixTimeMilliseconds()));
            return (string)(await connection.ScalarAsync("SELECT check_value FROM shared_key_checks WHERE name = @n", transaction, ("@n", name)))!;
        });
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(kept), Encoding.ASCII.GetBytes(check)))
            throw new BackendStartException(
                $"This database was started with another {name.Replace('-', ' ')} than this backend's: every backend over one database must be given the same one ({whatToShare}).");
    }
}
