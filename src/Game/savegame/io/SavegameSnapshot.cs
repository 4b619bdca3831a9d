using _Scripts.Services.Savegame.Data.Root;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// The save game as it stood at one moment, taken on the main thread and made into the stored envelope text on any
/// thread (<see cref="ISavegameSerializer.CompleteSnapshot"/>): the payload's JSON as UTF-8 bytes and a copy of the
/// metadata record, which the completion stamps (hash, save time, versions) instead of the live one. A serializer
/// that completes at once gives the finished text instead.
/// </summary>
public sealed class SavegameSnapshot
{
    private SavegameSnapshot(byte[]? payloadJson, MetaSavegameData? meta, PayloadSavegameData? payload, string? text)
    {
        PayloadJson = payloadJson;
        Meta = meta;
        Payload = payload;
        Text = text;
    }

    /// <summary>The payload's JSON, UTF-8; null for a snapshot that is finished already.</summary>
    public byte[]? PayloadJson { get; }

    /// <summary>The copy of the metadata that the completion stamps; null for a snapshot that is finished already.</summary>
    public MetaSavegameData? Meta { get; }

    /// <summary>The live payload the JSON was taken from, handed to the metadata stamp (which does not read it).</summary>
    public PayloadSavegameData? Payload { get; }

    /// <summary>The envelope text of a snapshot that is finished already, else null.</summary>
    public string? Text { get; }

    /// <summary>A snapshot of the payload's JSON and a copy of <paramref name="meta"/>, to be completed later.</summary>
    public static SavegameSnapshot Of(byte[] payloadJson, MetaSavegameData meta, PayloadSavegameData payload)
    {
        ArgumentNullException.ThrowIfNull(payloadJson);
        ArgumentNullException.ThrowIfNull(meta);
        return new SavegameSnapshot(payloadJson, CopyOf(meta), payload, null);
    }

    /// <summary>A snapshot that is the finished envelope text already.</summary>
    public static SavegameSnapshot Finished(string text) => new(null, null, null, text);

    /// <summary>
    /// Puts what the completion stamped on the copy (payload hash, save time, bundle and save-game versions) onto the
    /// live metadata once the snapshot has been written, as a save made on the main thread would have.
    /// </summary>
    public void StampOnto(MetaSavegameData live)
    {
        ArgumentNullException.ThrowIfNull(live);
        if (Meta == null) return;
        live.PayloadHash = Meta.PayloadHash;
        live.SavegameLastSavedTimestampInTicks = Meta.SavegameLastSavedTimestampInTicks;
        live.CurrentBundleVersion = Meta.CurrentBundleVersion;
        live.SavegameVersion = Meta.SavegameVersion;
    }

    /// <summary>Every field of the metadata record, copied.</summary>
    public static MetaSavegameData CopyOf(MetaSavegameData meta) => new()
    {
        SavegameId = meta.SavegameId,
        CurrentBundleVersion = meta.CurrentBundleVersion,
        CreatedBundleVersion = meta.CreatedBundleVersion,
        SavegameVersion = meta.SavegameVersion,
        SavegameCreatedTimestampInTicks = meta.SavegameCreatedTimestampInTicks,
        SavegameLastSavedTimestampInTicks = meta.SavegameLastSavedTimestampInTicks,
        PayloadHash = meta.PayloadHash,
        NetWorth = meta.NetWorth,
        OverallPlayTimeTicks = meta.OverallPlayTimeTicks,
    };
}
