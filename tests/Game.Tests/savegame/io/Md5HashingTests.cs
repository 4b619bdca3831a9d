/*
 * Checks Md5Hashing against the known digest of "abc" and its answer to missing arguments, with a
 * recording logger to count the error lines.
 */
using _Scripts.Services.Savegame.Io;

namespace Game.Tests.Savegame.IO;

public class Md5HashingTests
{
    private readonly RecordingSavegameLogger _log = new();

    [Fact]
    public void Hashes_utf8_bytes_as_lower_case_hex()
    {
        var hashing = new Md5Hashing(_log);

        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", hashing.Hash("abc"));
        // The upper-case digest must match too, so verification ignores the case of the stored
        // hash.
        Assert.True(hashing.VerifyHash("abc", "900150983CD24FB0D6963F7D28E17F72"));
        Assert.False(hashing.VerifyHash("abd", "900150983cd24fb0d6963f7d28e17f72"));
    }

    [Theory]
    [InlineData(null, "x", "Input is null or empty!")]
    [InlineData("", "x", "Input is null or empty!")]
    [InlineData("abc", "", "Hash is null or empty!")]
    [InlineData("abc", null, "Hash is null or empty!")]
    public void Verifying_empty_input_or_hash_fails_with_one_error_line(string? input, string? hash, string line)
    {
        Assert.False(new Md5Hashing(_log).VerifyHash(input, hash));
        // Comparing the whole list also fails if a second error line is logged for the same call.
        Assert.Equal(new[] { line }, _log.At("Error"));
    }
}
