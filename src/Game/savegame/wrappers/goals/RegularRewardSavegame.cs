/*
 * Groups reward states into two timers and a set of yes/no flags, each a child wrapper over its
 * own sub-record. It holds no reward logic; callers read and set the children directly.
 */
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>The free super cash, free chest and one-time reward states.</summary>
public sealed class RegularRewardSavegame : AbstractSavegame
{
    public RegularRewardSavegame(RegularRewardSavegameData? data)
        : base(data)
    {
        var d = data!;
        FreeSuperCashTimedSavegame = new TimedSavegame(d.FreeSuperCashTimedSavegameData);
        FreeChestTimedSavegame = new TimedSavegame(d.FreeChestTimedSavegameData);
        // The flags from here on share one type, so the compiler cannot catch a record passed to
        // the wrong property; keep the names on both sides of each line matched.
        VideoSuperCashOwnershipSavegame = new OwnershipSavegame(d.VideoSuperCashOwnershipSavegameData);
        LikeUsOnFacebookRewardSavegame = new OwnershipSavegame(d.LikeUsOnFacebookRewardSavegameData);
        LikeUsOnFacebookPanelOpenedSavegame = new OwnershipSavegame(d.LikeUsOnFacebookPanelOpenedSavegameData);
        // IsPurchased is the generic flag name of the wrapper; for this and its neighbours, true
        // means the step happened, not that something was bought.
        SkillPointsUpdateOwnershipSavegame = new OwnershipSavegame(d.SkillPointsUpdateOwnershipSavegameData);
        ClaimedFreeChestOnceOwnershipSavegame = new OwnershipSavegame(d.ClaimedFreeChestOnceOwnershipSavegameData);
    }

    public TimedSavegame FreeSuperCashTimedSavegame { get; }

    public TimedSavegame FreeChestTimedSavegame { get; }

    public OwnershipSavegame VideoSuperCashOwnershipSavegame { get; }

    public OwnershipSavegame LikeUsOnFacebookRewardSavegame { get; }

    public OwnershipSavegame LikeUsOnFacebookPanelOpenedSavegame { get; }

    public OwnershipSavegame SkillPointsUpdateOwnershipSavegame { get; }

    public OwnershipSavegame ClaimedFreeChestOnceOwnershipSavegame { get; }
}
