using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>One watched rewarded video; its location is fixed.</summary>
public sealed class AdStatisticsSavegame : AbstractSavegame
{
    public AdStatisticsSavegame(AdStatisticsSavegameData? data)
        : base(data)
    {
        var d = data!;
        AdLocation = (AdLocation)d.AdLocation;
        AdWatchedTimestampSavegameData = new TimeStampSavegame(d.AdWatchedTimestamp);
    }

    /// <summary>Copied from the record when wrapped; never written back.</summary>
    public AdLocation AdLocation { get; }

    public TimeStampSavegame AdWatchedTimestampSavegameData { get; }
}
