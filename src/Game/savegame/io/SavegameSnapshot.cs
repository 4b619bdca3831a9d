using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// The save game as it stood at one moment, taken on the main thread and made into the stored envelope text on any
/// thread (<see cref="ISavegameSerializer.CompleteSnapshot"/>): the payload's JSON as UTF-8 bytes and a copy of the
/// metadata record, which the completion stamps (hash, save time, versions) instead of the live one. A serializer
/// that completes at once gives the finished text instead. The JSON stands in arrays rented from the save texts' pool:
/// <see cref="Release"/> hands them back once the completion has read them.
/// </summary>
public sealed class SavegameSnapshot
{
    private SavegameJson.PooledBufferWriter? _pooled;

    private SavegameSnapshot(SavegameJson.PooledBufferWriter? pooled, MetaSavegameData? meta, PayloadSavegameData? payload, string? text)
    {
        _pooled = pooled;
        Meta = meta;
        Payload = payload;
        Text = text;
    }

    /// <summary>The payload's JSON, UTF-8; null for a snapshot that is finished already. Fails once the snapshot is released.</summary>
    public ReadOnlyMemory<byte>? PayloadJson => Volatile.Read(ref _pooled) is { } pooled
        ? pooled.WrittenMemory
        : Text == null ? throw new InvalidOperationException("The snapshot's payload has been released.") : null;

    /// <summary>Hands the pooled JSON back; a second call does nothing. The snapshot's payload is gone after it.</summary>
    public void Release() => Interlocked.Exchange(ref _pooled, null)?.Dispose();

    /// <summary>The copy of the metadata that the completion stamps; null for a snapshot that is finished already.</summary>
    public MetaSavegameData? Meta { get; }

    /// <summary>The live payload the JSON was taken from, handed to the metadata stamp (which does not read it).</summary>
    public PayloadSavegameData? Payload { get; }

    /// <summary>The envelope text of a snapshot that is finished already, else null.</summary>
    public string? Text { get; }

    /// <summary>A snapshot of the payload's pooled JSON, which it owns (<see cref="Release"/> hands it back), and a copy of <paramref name="meta"/>, to be completed later.</summary>
    internal static SavegameSnapshot Of(SavegameJson.PooledBufferWriter payloadJson, MetaSavegameData meta, PayloadSavegameData payload)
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
