using _Scripts.Core.Boosts.Enums;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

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
