/*
 * Ties each place that can show a rewarded video to an explicit number and, through an attribute
 * on the member, to a literal placement tag, so renaming a member changes neither.
 */
namespace _Scripts.Core.Boosts.Enums;

/// <summary>Where a rewarded video is shown; the tag goes to the ad network with each show.</summary>
public enum AdLocation
{
    /// <summary>
    /// Zero is also the value of an unset AdLocation, which gets here without the compiler warning
    /// that naming this member raises.
    /// </summary>
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("DefaultRewardedVideo")]
    [Obsolete("Please provide a proper placement tag!")]
    Default = 0,
    /// <summary>
    /// Tag and member name differ here, as for AdCampaign, SkipResearch and SkipBarrier, so one
    /// can't be derived from the other.
    /// </summary>
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("IdleDollar")] IdleCash = 1,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("AdBoost")] AdCampaign = 2,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("FreeSuperCash")] FreeSuperCash = 3,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("SkipResearchTime")] SkipResearch = 4,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("SkipBarrierTime")] SkipBarrier = 5,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("FreeSmallChest")] FreeSmallChest = 6,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("SkipSkillBellTime")] SkipSkillBellTime = 7,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("InstantCash")] InstantCash = 8,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("ForcedBarrier")] ForcedBarrier = 9,
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("ForcedWorkstationUnlock")] ForcedWorkstationUnlock = 10,
    /// <summary>
    /// Carries a tag of its own, so it stays distinct from FreeSmallChest.
    /// </summary>
    [global::_Scripts.Core.Boosts.Enums.AdPlacementTag("AssignmentPanelFreeSmallChest")] AssignmentPanelFreeSmallChest = 11,
}
