namespace _Scripts.Entities.Boosts;

/// <summary>Where a rewarded video is shown; the tag goes to the ad network with each show.</summary>
public enum AdLocation
{
    [AdPlacementTag("DefaultRewardedVideo")]
    [Obsolete("Please provide a proper placement tag!")]
    Default = 0,
    [AdPlacementTag("IdleDollar")] IdleCash = 1,
    [AdPlacementTag("AdBoost")] AdCampaign = 2,
    [AdPlacementTag("FreeSuperCash")] FreeSuperCash = 3,
    [AdPlacementTag("SkipResearchTime")] SkipResearch = 4,
    [AdPlacementTag("SkipBarrierTime")] SkipBarrier = 5,
    [AdPlacementTag("FreeSmallChest")] FreeSmallChest = 6,
    [AdPlacementTag("SkipSkillBellTime")] SkipSkillBellTime = 7,
    [AdPlacementTag("InstantCash")] InstantCash = 8,
    [AdPlacementTag("ForcedBarrier")] ForcedBarrier = 9,
    [AdPlacementTag("ForcedWorkstationUnlock")] ForcedWorkstationUnlock = 10,
    [AdPlacementTag("AssignmentPanelFreeSmallChest")] AssignmentPanelFreeSmallChest = 11,
}
