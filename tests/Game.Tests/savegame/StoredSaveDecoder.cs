using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Game.Tests.Savegame;

/// <summary>
/// Reads a stored save game by the file format's rules alone, with the framework's own JSON, Base64, MD5 and
/// gzip readers, so a test can show that what the game wrote is what the format promises.
/// </summary>
public static class StoredSaveDecoder
{
    public sealed record Decoded(JsonElement Meta, string PayloadJson, int Prefix, byte[] GzipMember);

    public static Decoded Decode(string envelopeText)
    {
        using var envelope = JsonDocument.Parse(envelopeText);
        var meta = envelope.RootElement.GetProperty("SavegameMetaData").Clone();
        var encoded = envelope.RootElement.GetProperty("SerializedPayLoad").GetString()!;

        var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(encoded)));
        Assert.Equal(hash, meta.GetProperty("PayloadHash").GetString());

        var bytes = Convert.FromBase64String(encoded);
        var prefix = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        var member = bytes[4..];
        Assert.Equal(new byte[] { 0x1F, 0x8B, 8, 0 }, member[..4]);
        Assert.Equal(new byte[] { 0, 0xFF }, member[8..10]);

        using var gzip = new GZipStream(new MemoryStream(member), CompressionMode.Decompress);
        using var content = new MemoryStream();
        gzip.CopyTo(content);
        Assert.Equal(prefix, (int)content.Length);
        var json = Encoding.UTF8.GetString(content.ToArray());
        JsonDocument.Parse(json).Dispose();
        return new Decoded(meta, json, prefix, member);
    }
}
