using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Brightworks.Backend.Purchases;

/// <summary>
/// Signs and checks purchase receipts with HMAC-SHA-256 under a key only the backend holds: the configured one, else
/// a random key made on first start and kept user-only in the data folder. The key is never sent or logged.
/// </summary>
internal sealed class ReceiptSigner
{
    public const string KeyFileName = "purchase-receipt-key";
    private readonly byte[] _key;

    public ReceiptSigner(byte[] key)
    {
        if (key is not { Length: >= 32 }) throw new ArgumentException("A receipt key has at least 32 bytes.", nameof(key));
        _key = key;
    }

    /// <summary>The key, for the check value every backend over one database compares (never sent or logged).</summary>
    internal byte[] CheckKey => _key;

    public string Sign(string receipt) => Base64Url.EncodeToString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(receipt)));

    public bool Verify(string receipt, string signature)
    {
        byte[] given;
        try
        {
            given = Base64Url.DecodeFromChars(signature);
        }
        catch (FormatException)
        {
            return false;
        }
        return CryptographicOperations.FixedTimeEquals(given, HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(receipt)));
    }

    /// <summary>The configured key (Base64), else the data folder's key file, made when missing.</summary>
    public static ReceiptSigner Create(string? configuredKey, string dataDirectory)
    {
        if (!string.IsNullOrEmpty(configuredKey))
        {
            try
            {
                return new ReceiptSigner(Convert.FromBase64String(configuredKey));
            }
            catch (Exception e) when (e is FormatException or ArgumentException)
            {
                throw new BackendStartException("The configured receipt key is not Base64 text of at least 32 bytes.");
            }
        }
        var file = Path.Combine(dataDirectory, KeyFileName);
        if (File.Exists(file)) return new ReceiptSigner(Convert.FromBase64String(File.ReadAllText(file).Trim()));
        Directory.CreateDirectory(dataDirectory);
        var key = RandomNumberGenerator.GetBytes(32);
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var stream = new FileStream(file, creation);
            using var writer = new StreamWriter(stream);
            writer.Write(Convert.ToBase64String(key));
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another instance on the same folder made it first: use that one.
            return new ReceiptSigner(Convert.FromBase64String(File.ReadAllText(file).Trim()));
        }
        return new ReceiptSigner(key);
    }
}
