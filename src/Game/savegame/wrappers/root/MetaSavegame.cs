/*
 * Loads the fields of the metadata record into observable properties and gives each a setter for
 * the way back. The flow after construction runs from property to record only, so a value written
 * straight into the record does not appear here.
 */
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Root;

/// <summary>The metadata of the save game as it was when wrapped. The save pipeline stamps the record
/// directly, so these values keep their load-time state, except the overall play time, which
/// the session service assigns here.</summary>
public sealed class MetaSavegame : AbstractSavegame
{
    public MetaSavegame(MetaSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The setters stay connected to the record, so assigning one of these properties replaces
        // what its field holds by then, including a newer stamp.
        SavegameId = SavegameProperty.Bind(d.SavegameId, v => d.SavegameId = v);
        CurrentBundleVersion = SavegameProperty.Bind(d.CurrentBundleVersion, v => d.CurrentBundleVersion = v);
        CreatedBundleVersion = SavegameProperty.Bind(d.CreatedBundleVersion, v => d.CreatedBundleVersion = v);
        SavegameVersion = SavegameProperty.Bind(d.SavegameVersion, v => d.SavegameVersion = v);
        SavegameCreatedTimestamp = SavegameProperty.BindPointInTime(d.SavegameCreatedTimestampInTicks, v => d.SavegameCreatedTimestampInTicks = v);
        SavegameLastSavedTimestamp = SavegameProperty.BindPointInTime(d.SavegameLastSavedTimestampInTicks, v => d.SavegameLastSavedTimestampInTicks = v);
        // The hash is carried as text; it is neither computed nor compared here.
        PayloadHash = SavegameProperty.Bind(d.PayloadHash, v => d.PayloadHash = v);
        NetWorth = SavegameProperty.BindAmount(d.NetWorth, v => d.NetWorth = v);
        // These ticks are a duration, not a date: 36,000,000,000 ticks mean one hour of play.
        OverallPlaytime = SavegameProperty.BindLength(d.OverallPlayTimeTicks, v => d.OverallPlayTimeTicks = v);
    }

    public ReactiveProperty<string?> SavegameId { get; }

    public ReactiveProperty<string?> CurrentBundleVersion { get; }

    public ReactiveProperty<string?> CreatedBundleVersion { get; }

    public ReactiveProperty<int> SavegameVersion { get; }

    public ReactiveProperty<DateTime> SavegameCreatedTimestamp { get; }

    public ReactiveProperty<DateTime> SavegameLastSavedTimestamp { get; }

    public ReactiveProperty<string?> PayloadHash { get; }

    public ReactiveProperty<double> NetWorth { get; }

    public ReactiveProperty<TimeSpan> OverallPlaytime { get; }
}
