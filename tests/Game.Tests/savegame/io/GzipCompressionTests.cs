/*
 * Checks that GzipCompression turns text into Base64 over a little-endian int32 byte count
 * followed by one gzip member, and that it reads the same form back. The tests compress a sample
 * or build a member by hand, then inspect or alter the decoded bytes at fixed offsets. Damage
 * supplies named byte edits for one theory, with Flip and WithPrefix working on copies. Errors
 * reported through the log land in a recording logger, which xUnit creates anew for each test
 * along with the class.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using _Scripts.Services.Savegame.Io;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Savegame.IO;

public class GzipCompressionTests
{
    /// <summary>
    /// The non-ASCII letters make byte and character counts differ: 33 characters become 41 UTF-8
    /// bytes, so a prefix that counted characters would be caught.
    /// </summary>
    private const string Json = "{\"Name\":\"Größe – 工場\",\"Cash\":12.5}";

    private readonly RecordingSavegameLogger _log = new();

    private GzipCompression Create(TimeProvider? clock = null) => new(_log, clock);

    [Fact]
    public void Round_trips_text_and_prefixes_the_utf8_byte_count()
    {
        var stored = Create().Compress(Json)!;
        var bytes = Convert.FromBase64String(stored);

        var prefix = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        Assert.Equal(Encoding.UTF8.GetByteCount(Json), prefix);
        Assert.True(prefix > Json.Length);
        Assert.Equal(Json, Create().Decompress(stored));
    }

    [Fact]
    public void Writes_the_fixed_gzip_header_with_local_wall_clock_mtime_and_a_standard_member()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 1, 10, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2"));

        var bytes = Convert.FromBase64String(Create(clock).Compress(Json)!);
        // The gzip member starts after the four prefix bytes, so offsets into it are four lower
        // than offsets into the whole array.
        var member = bytes.AsSpan(4).ToArray();

        // The header time counts local wall-clock seconds as if they were UTC: 10:00 UTC at plus
        // two hours is 12:00, which gives a value 7200 above the true Unix time.
        var localSeconds = (uint)(new DateTime(2026, 5, 1, 12, 0, 0) - DateTime.UnixEpoch).TotalSeconds;
        Assert.Equal(new byte[] { 0x1F, 0x8B, 8, 0 }, member[..4]);
        Assert.Equal(localSeconds, BinaryPrimitives.ReadUInt32LittleEndian(member.AsSpan(4, 4)));
        Assert.Equal(new byte[] { 0, 0xFF }, member[8..10]);

        // Any RFC 1952 reader accepts the member.
        using var gzip = new GZipStream(new MemoryStream(member), CompressionMode.Decompress);
        using var text = new StreamReader(gzip, Encoding.UTF8);
        Assert.Equal(Json, text.ReadToEnd());
        // A gzip trailer ends with the uncompressed length, so the last four bytes must repeat the
        // prefix, here 41.
        Assert.Equal((uint)Encoding.UTF8.GetByteCount(Json), BinaryPrimitives.ReadUInt32LittleEndian(member.AsSpan(member.Length - 4)));
    }

    [Fact]
    public void Reads_a_member_with_optional_header_fields()
    {
        // A member made by the framework's writer, then given a file name and a header CRC.
        var payload = Encoding.UTF8.GetBytes(Json);
        var plain = new MemoryStream();
        using (var gz = new GZipStream(plain, CompressionLevel.Optimal, leaveOpen: true)) gz.Write(payload);
        var member = plain.ToArray();
        var header = member[..10].ToArray();
        // 0x08 announces a zero-terminated file name and 0x02 a header CRC. The reader has to skip
        // both to find the deflate data, and the format puts the name before the CRC.
        header[3] = 0x08 | 0x02;
        var name = Encoding.ASCII.GetBytes("save.json\0");
        var withName = header.Concat(name).ToArray();
        // The header CRC is the low 16 bits of the CRC-32 over the header bytes before it, so it
        // is computed after the flags and name are in place.
        var crc16 = BitConverter.GetBytes((ushort)(CrcOf(withName) & 0xFFFF));
        var rebuilt = withName.Concat(crc16).Concat(member[10..]).ToArray();

        var stored = Convert.ToBase64String(BitConverter.GetBytes(payload.Length).Concat(rebuilt).ToArray());

        Assert.Equal(Json, Create().Decompress(stored));
    }

    /// <summary>
    /// Offsets count from the start of the prefix, so index 4 is the first magic byte. The last
    /// eight bytes are the CRC-32 and then the length, which is why flipping Length - 8 hits the
    /// CRC and Length - 1 the length. The two off-by-one prefixes claim 42 and 40 bytes for content
    /// of 41.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "wrong CRC", b => Flip(b, b.Length - 8) },
        { "wrong ISIZE", b => Flip(b, b.Length - 1) },
        { "truncated member", b => b[..(b.Length - 5)] },
        { "truncated to the header", b => b[..12] },
        { "bad magic", b => Flip(b, 4) },
        { "prefix over the bound", b => WithPrefix(b, GzipCompression.MaxPayloadBytes + 1) },
        { "negative prefix", b => WithPrefix(b, -1) },
        { "prefix longer than the content", b => WithPrefix(b, BinaryPrimitives.ReadInt32LittleEndian(b) + 1) },
        { "prefix shorter than the content", b => WithPrefix(b, BinaryPrimitives.ReadInt32LittleEndian(b) - 1) },
        { "only part of the prefix", b => b[..3] },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Damaged_payloads_fail_with_invalid_data(string _, Func<byte[], byte[]> damage)
    {
        var bytes = Convert.FromBase64String(Create().Compress(Json)!);
        var damaged = Convert.ToBase64String(damage(bytes));

        Assert.Throws<InvalidDataException>(() => Create().Decompress(damaged));
    }

    [Fact]
    public void Damaged_base64_fails_with_a_format_error()
    {
        var stored = Create().Compress(Json)!;
        // The asterisk is outside the Base64 alphabet and replaces one character, so the length
        // stays valid and decoding fails on the character itself.
        Assert.Throws<FormatException>(() => Create().Decompress("*" + stored[1..]));
    }

    [Fact]
    public void A_small_member_that_expands_past_its_prefix_is_refused_while_inflating()
    {
        // Five million zero bytes deflate to a small member, while the prefix below claims 10. The
        // message check shows that the refusal came from the output limit and not from a later
        // length comparison.
        var big = new byte[5_000_000];
        var member = new MemoryStream();
        using (var gz = new GZipStream(member, CompressionLevel.Optimal, leaveOpen: true)) gz.Write(big);
        var stored = Convert.ToBase64String(BitConverter.GetBytes(10).Concat(member.ToArray()).ToArray());

        var error = Assert.Throws<InvalidDataException>(() => Create().Decompress(stored));
        Assert.Contains("more than 10 bytes", error.Message);
    }

    [Fact]
    public void Empty_input_is_logged_and_gives_null()
    {
        var compression = Create();

        Assert.Null(compression.Compress(""));
        Assert.Null(compression.Decompress(null));
        Assert.Equal(new[] { "input is null or empty: ", "compressedInput is null or empty: " }, _log.At("Error"));
    }

    private static byte[] Flip(byte[] b, int index)
    {
        var copy = b.ToArray();
        copy[index] ^= 0x5A;
        return copy;
    }

    private static byte[] WithPrefix(byte[] b, int prefix)
    {
        var copy = b.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(copy, prefix);
        return copy;
    }

    /// <summary>
    /// Bitwise CRC-32 with the reflected polynomial gzip uses, written out here so that the
    /// expected value does not come from the class under test.
    /// </summary>
    private static uint CrcOf(byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var x in data)
        {
            crc ^= x;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return crc ^ 0xFFFFFFFFu;
    }
}
