/*
 * Numbers the rewarded-video placements explicitly, so reordering the members leaves their values
 * unchanged.
 */
namespace _Scripts.Entities.Boosts;

/// <summary>Where a rewarded video is shown.</summary>
public enum AdLocation
{
    /// <summary>
    /// An AdLocation that is never assigned also holds this value, because enums default to zero.
    /// </summary>
    Default = 0,
    IdleCash = 1,
    AdCampaign = 2,
    FreeSuperCash = 3,
    SkipResearch = 4,
    SkipBarrier = 5,
    FreeSmallChest = 6,
    SkipSkillBellTime = 7,
    InstantCash = 8,
    ForcedBarrier = 9,
    ForcedWorkstationUnlock = 10,
    AssignmentPanelFreeSmallChest = 11,
}
