using System.Security.Cryptography;
using System.Text;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Services.Savegame.Io;

/// <summary>MD5 of the UTF-8 bytes of a text as 32 lower-case hexadecimal digits.</summary>
public sealed class Md5Hashing : IHashingAlgorithm
{
    private readonly ILogger _logger;

    public Md5Hashing(ILogger logger)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
    }

    public string? Hash(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            _logger.Error("Input is null or empty");
            return null;
        }
        // The text's bytes go into a pooled buffer: a save's encoded payload is hashed at every save.
        var buffer = System.Buffers.ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(input));
        try
        {
            var length = Encoding.UTF8.GetBytes(input, buffer);
            return Convert.ToHexStringLower(MD5.HashData(buffer.AsSpan(0, length)));
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public bool VerifyHash(string? input, string? hash)
    {
        if (string.IsNullOrEmpty(input))
        {
            _logger.Error("Input is null or empty!");
            return false;
        }
        if (string.IsNullOrEmpty(hash))
        {
            _logger.Error("Hash is null or empty!");
            return false;
        }
        return string.Equals(Hash(input), hash, StringComparison.OrdinalIgnoreCase);
    }
}
