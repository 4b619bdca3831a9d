using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Leaves;

/// <summary>Rewarded videos watched to shorten a wait, and the cooldown before the next one.</summary>
public sealed class TimeReductionSavegame : AbstractSavegame
{
    public TimeReductionSavegame(TimeReductionSavegameData? data)
        : base(data)
    {
        var d = data!;
        WatchedAdsCountSavegame = new CountSavegame(d.WatchedAdsCountSavegameData);
        CooldownTimedSavegame = new TimedSavegame(d.CooldownTimedSavegameData);
    }

    public CountSavegame WatchedAdsCountSavegame { get; }

    public TimedSavegame CooldownTimedSavegame { get; }
}
