/*
 * Collects independent reward states: tick values for the repeating free rewards and yes/no leaves
 * for the rest.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>The free super cash, free chest and one-time reward states.</summary>
public class RegularRewardSavegameData : AbstractSavegameData
{
    public TimedSavegameData? FreeSuperCashTimedSavegameData;

    public TimedSavegameData? FreeChestTimedSavegameData;

    public OwnershipSavegameData? VideoSuperCashOwnershipSavegameData;

    public OwnershipSavegameData? LikeUsOnFacebookRewardSavegameData;

    /// <summary>
    /// Separate from the reward flag above, so an opened panel and a given reward are recorded
    /// independently.
    /// </summary>
    public OwnershipSavegameData? LikeUsOnFacebookPanelOpenedSavegameData;

    public OwnershipSavegameData? SkillPointsUpdateOwnershipSavegameData;

    /// <summary>
    /// Records that a chest was ever claimed, which FreeChestTimedSavegameData's single time does
    /// not state.
    /// </summary>
    public OwnershipSavegameData? ClaimedFreeChestOnceOwnershipSavegameData;
}
