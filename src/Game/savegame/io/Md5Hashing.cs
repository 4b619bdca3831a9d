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
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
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
