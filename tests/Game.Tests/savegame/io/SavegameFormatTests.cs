/*
 * Pins the stored text format of a savegame: a JSON envelope with metadata, a hash and a base64
 * payload that holds a length prefix and gzip data. The kit builds sound envelopes, and the tests
 * alter one property at a time before passing the text to the deserializer. Failures come by two
 * routes that callers must both handle. Damage to the envelope, hash, metadata or compression is
 * thrown by the call itself, while a version that is too new or a payload that cannot be parsed
 * arrives as an error of the returned observable.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using _Scripts.Services.Savegame.Io;

namespace Game.Tests.Savegame.IO;

public class SavegameFormatTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    [Fact]
    public void The_envelope_holds_metadata_in_key_order_and_a_hash_of_the_base64_text()
    {
        var text = _kit.ValidEnvelope();

        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        // EnumerateObject yields properties in document order, so this comparison fixes the order
        // of the keys as well as their names.
        Assert.Equal(new[] { "SavegameMetaData", "SerializedPayLoad" }, root.EnumerateObject().Select(p => p.Name));
        Assert.Equal(new[]
        {
            "SavegameId", "CurrentBundleVersion", "CreatedBundleVersion", "SavegameVersion", "SavegameCreatedTimestampInTicks",
            "SavegameLastSavedTimestampInTicks", "PayloadHash", "NetWorth", "OverallPlayTimeTicks",
        }, root.GetProperty("SavegameMetaData").EnumerateObject().Select(p => p.Name));
        Assert.DoesNotContain('\n', text);

        var payload = root.GetProperty("SerializedPayLoad").GetString()!;
        var meta = root.GetProperty("SavegameMetaData");
        // The hash covers the base64 text as it stands in the envelope, not the JSON inside it, so
        // it can be checked before anything is decoded. It is stored as lower-case hex.
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(payload))), meta.GetProperty("PayloadHash").GetString());
        Assert.Equal(164, meta.GetProperty("SavegameVersion").GetInt32());
        Assert.Equal("1.2.3:45", meta.GetProperty("CurrentBundleVersion").GetString());
        // Exact equality holds because the kit's clock only moves when a test advances it.
        Assert.Equal(_kit.Clock.GetUtcNow().UtcTicks, meta.GetProperty("SavegameLastSavedTimestampInTicks").GetInt64());
    }

    [Fact]
    public void Reading_back_gives_the_payload_with_version_164_and_the_sessions_play_time()
    {
        var data = SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(_kit.ValidEnvelope("round trip", playTicks: 12345)));

        Assert.Equal("round trip", SavegameKit.Note(data));
        Assert.Equal(164, data.MetaSavegameData!.SavegameVersion);
        Assert.Equal(12345, data.MetaSavegameData.OverallPlayTimeTicks);
    }

    [Fact]
    public void Envelope_keys_match_in_any_order_and_unknown_keys_are_ignored()
    {
        using var doc = JsonDocument.Parse(_kit.ValidEnvelope("reordered"));
        var meta = doc.RootElement.GetProperty("SavegameMetaData").GetRawText();
        var payload = doc.RootElement.GetProperty("SerializedPayLoad").GetString();
        // The payload comes before the metadata here, so a reader that relied on the written order
        // would fail. Base64 contains no quotes or backslashes, so it can be pasted between the
        // quotes without escaping.
        var reordered = $"{{\"Extra\":[1,2],\"SerializedPayLoad\":\"{payload}\",\"SavegameMetaData\":{meta}}}";

        Assert.Equal("reordered", SavegameKit.Note(SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(reordered))));
    }

    [Fact]
    public void An_upper_case_hash_verifies()
    {
        var payload = _kit.Payload();
        // The hash is right except for its letter case, so this fails if the comparison becomes
        // case-sensitive.
        var text = _kit.Envelope(payload, hash: _kit.Hashing.Hash(payload)!.ToUpperInvariant());

        Assert.Equal("fixture", SavegameKit.Note(SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(text))));
    }

    [Fact]
    public void The_length_prefix_counts_utf8_bytes_and_unknown_payload_keys_are_ignored()
    {
        var json = _kit.Serializer.SerializePayload(_kit.Builder.Inner.CreatePayloadSavegameData());
        // Dropping the opening brace with json[1..] lets the extra key be spliced in as the first
        // member of the same object.
        json = "{\"Notiz\":\"Fabrik für Stahl — 鉄\"," + json[1..];
        var encoded = _kit.Compression.Compress(json)!;
        // The first four decoded bytes hold the length of the uncompressed JSON, little-endian,
        // ahead of the gzip data.
        var prefix = BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(encoded));

        Assert.Equal(Encoding.UTF8.GetByteCount(json), prefix);
        // Guards the test itself: ü takes 2 bytes, the dash 3 and 鉄 3, yet each is one char, so
        // the byte count is at least 5 above json.Length. With plain ASCII both counts would agree
        // and the assertion above would prove nothing.
        Assert.True(prefix > json.Length);
        Assert.Equal("fixture", SavegameKit.Note(SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(_kit.Envelope(encoded)))));
    }

    /// <summary>Each fixture is the envelope text of a damaged or unusable save game.</summary>
    public static TheoryData<string, Func<SavegameKit, string>, string?> SynchronousFailures => new()
    {
        { "empty text", _ => "", "Serialized savegame DTO is null or empty!" },
        { "invalid JSON", _ => "{\"SavegameMetaData\":", "Couldn't deserialize savegame DTO: " },
        { "JSON null", _ => "null", "Deserialized savegame DTO is null. Serialized string was: null" },
        { "wrong hash", k => k.Envelope(k.Payload(), hash: new string('0', 32)), "Savegame payload hash is not valid" },
        { "empty hash", k => k.Envelope(k.Payload(), hash: ""), "Savegame payload hash is not valid" },
        { "empty payload", k => k.Envelope(""), "Savegame payload hash is not valid" },
        { "no metadata", k => $"{{\"SerializedPayLoad\":\"{k.Payload()}\"}}", "Savegame payload hash is not valid" },
        // The metadata lies outside the hash: a broken id or version is damage too.
        { "id not a UUID", k => WithMeta(k, "\"SavegameId\":\"" + SavegameKit.IdOf("fixture") + "\"", "\"SavegameId\":\"fixture\""), "The savegame id 'fixture' is not a UUID" },
        { "id null", k => WithMeta(k, "\"SavegameId\":\"" + SavegameKit.IdOf("fixture") + "\"", "\"SavegameId\":null"), "The savegame id '' is not a UUID" },
        { "id missing", k => WithMeta(k, "\"SavegameId\":\"" + SavegameKit.IdOf("fixture") + "\",", ""), "The savegame id '' is not a UUID" },
        { "version below 0", k => WithMeta(k, "\"SavegameVersion\":164", "\"SavegameVersion\":-1"), "The savegame version -1 is below 0" },
        { "damaged base64", k => k.Envelope("%%" + k.Payload()[2..]), null },
        { "truncated gzip member", k => k.Envelope(Reencode(k.Payload(), b => b[..(b.Length - 6)])), null },
        { "wrong CRC", k => k.Envelope(Reencode(k.Payload(), b => { b[^8] ^= 1; return b; })), null },
        { "length prefix over the bound", k => k.Envelope(Reencode(k.Payload(), b => { BinaryPrimitives.WriteInt32LittleEndian(b, 64 * 1024 * 1024 + 1); return b; })), null },
    };

    /// <summary>A sound envelope with one bit of its metadata text replaced.</summary>
    private static string WithMeta(SavegameKit kit, string sound, string broken)
    {
        var text = kit.Envelope(kit.Payload());
        // Replace returns the text unchanged when it finds no match, so without this check a
        // renamed key would leave the envelope sound and the case would test nothing.
        Assert.Contains(sound, text);
        return text.Replace(sound, broken);
    }

    [Theory]
    [MemberData(nameof(SynchronousFailures))]
    public void Damaged_texts_fail_before_an_observable_is_returned(string _, Func<SavegameKit, string> fixture, string? message)
    {
        var text = fixture(_kit);

        // Nothing subscribes to the result, so only an exception thrown by the call itself is
        // recorded; an error delivered through the observable would leave this null and fail the
        // test.
        var error = Record.Exception(() => _kit.Deserializer.DeserializeSavegameDto(text));

        Assert.NotNull(error);
        // A null message marks the cases where the base64 or gzip step fails. Their exceptions
        // come through unwrapped, so only the type is checked, not the wording.
        if (message != null)
        {
            Assert.IsType<SavegameDeserializationException>(error);
            Assert.StartsWith(message, error.Message);
        }
        else
        {
            Assert.True(error is FormatException or InvalidDataException, error.GetType().Name);
        }
    }

    [Fact]
    public void An_empty_hash_logs_one_error_line()
    {
        var text = _kit.Envelope(_kit.Payload(), hash: "");
        Assert.Throws<SavegameDeserializationException>(() => _kit.Deserializer.DeserializeSavegameDto(text));
        Assert.Equal(new[] { "Hash is null or empty!" }, _kit.Log.At("Error"));
    }

    [Fact]
    public void A_save_game_from_a_newer_build_fails_the_observable_and_names_its_version()
    {
        // Version 170 is above the supported 164. Unlike damage, this does not throw here: the
        // call returns and the error arrives on subscription.
        var observable = _kit.Deserializer.DeserializeSavegameDto(_kit.Envelope(_kit.Payload(), version: 170));

        var error = Assert.IsType<SavegameVersionNotSupportedException>(SavegameKit.Failure(observable));
        Assert.Equal(170, error.StoredVersion);
        Assert.Contains("170", error.Message);
    }

    [Fact]
    public void A_payload_that_cannot_be_parsed_fails_the_observable_with_the_readers_reason()
    {
        // The text is valid JSON inside a sound envelope, so hash and decompression pass and only
        // the payload reader objects, because it finds an array where it needs an object.
        var observable = _kit.Deserializer.DeserializeSavegameDto(_kit.Envelope(_kit.Compression.Compress("[1,2]")!));

        var error = Assert.IsType<SavegameDeserializationException>(SavegameKit.Failure(observable));
        Assert.StartsWith("Couldn't deserialize savegame payload: Key 'PayloadSavegameData' holds StartArray", error.Message);
    }

    /// <summary>
    /// Damages the bytes beneath the base64 layer and encodes them again, so the text stays valid
    /// base64 and the fault surfaces only when the bytes are unpacked. A gzip member ends with a
    /// 4-byte CRC and a 4-byte length: cutting 6 bytes truncates that trailer, and flipping a bit
    /// in b[^8] alters the first CRC byte.
    /// </summary>
    private static string Reencode(string payload, Func<byte[], byte[]> damage) =>
        Convert.ToBase64String(damage(Convert.FromBase64String(payload)));
}
