/*
 * Builds the list of requirement types from the current state of the sources. It starts from the
 * fixed types, then appends others whose tutorial, level, cooldown, ownership or event conditions
 * hold at the moment of the call. Nothing is cached or subscribed to, so a caller has to ask again
 * before a draw. An absent source or an empty list fails its condition, which leaves the type out
 * instead of throwing.
 */
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>The requirement types a daily slot may draw at this moment, in the order they are appended.</summary>
public static class DailyGoalAvailability
{
    /// <summary>The types every player can always work on.</summary>
    public static readonly IReadOnlyList<InSessionGoalRequirementType> AlwaysAvailable =
    [
        InSessionGoalRequirementType.UpgradeMarket, InSessionGoalRequirementType.UpgradeWarehouse, InSessionGoalRequirementType.UpgradeWorkstation,
        InSessionGoalRequirementType.RerollWorker, InSessionGoalRequirementType.UseWorkerAbility, InSessionGoalRequirementType.UnlockBarrier,
        InSessionGoalRequirementType.ProduceResource, InSessionGoalRequirementType.UnlockWorkstation,
    ];

    /// <summary>An event must run at least this much longer for its badge and season goals to be drawn.</summary>
    public static readonly TimeSpan MinimumEventTimeLeft = TimeSpan.FromHours(24);

    public static List<InSessionGoalRequirementType> GetAvailableRequirementTypes(DailyGoalAvailabilitySources s)
    {
        // A copy, because the additions below and the pool controller's removal of the slot's
        // previous type would otherwise change the shared list.
        var types = new List<InSessionGoalRequirementType>(AlwaysAvailable);
        if (Done(s.ClaimChestOnceTutorial))
        {
            types.Add(InSessionGoalRequirementType.UseWorkerAbilitiesAtOnce);
            types.Add(InSessionGoalRequirementType.HireWorker);
            // One super worker below the maximum is enough here, and one at level 0 for the unlock
            // type, so both types can be added together.
            if (s.SuperWorkerLevels.Any(l => !l.IsAtMaxLevel.CurrentValue)) types.Add(InSessionGoalRequirementType.UpgradeSuperWorker);
            if (s.SuperWorkerLevels.Any(l => l.Level.CurrentValue == 0)) types.Add(InSessionGoalRequirementType.UnlockSuperWorker);
            if (s.FreeWoodenChestCooldown is { } chest && !chest.IsActive.CurrentValue) types.Add(InSessionGoalRequirementType.ClaimFreeWoodenChest);
        }
        // The end is asked for only once the visit tutorial is completed, and a null end means no
        // event. With exactly 24 hours left the test passes; with 23 hours 59 minutes it fails,
        // which also rules out the season goal below.
        var eventLongEnough = Done(s.FirstEventVisitTutorial) && s.RunningEventEnd?.Invoke() is { } end && s.Time != null
            && end - s.Time.ClientLocalNow >= MinimumEventTimeLeft;
        if (eventLongEnough)
        {
            types.Add(InSessionGoalRequirementType.EarnEventBadge);
            if (s.EventSeasonRunning && s.SeasonObjectives.Any(o => !o.IsClaimed.CurrentValue)) types.Add(InSessionGoalRequirementType.ClaimSeasonReward);
        }
        if (s.DailyRewards?.IsClaimable.CurrentValue == true) types.Add(InSessionGoalRequirementType.ClaimDailyReward);
        // Needs both a recipe below Ruby and the completed tutorial; once the recipes are all at
        // Ruby there is nothing left to upgrade.
        if (s.DistrictRecipes.Any(r => r.RecipeUpgradeLevel.CurrentValue < RecipeUpgradeLevel.Ruby) && Done(s.FirstRecipeUpgradeTutorial))
            types.Add(InSessionGoalRequirementType.UpgradeRecipe);
        // Unowned trophies are kept at level 1 in the save game, so "some trophy at level 0" is never true; a trophy not
        // owned yet is what makes unlocking one possible.
        if (s.TrophyOwnerships.Any(o => !o.IsPurchased.CurrentValue)) types.Add(InSessionGoalRequirementType.UnlockTrophy);
        if (s.TrophyLevels.Any(l => !l.IsAtMaxLevel.CurrentValue)) types.Add(InSessionGoalRequirementType.UpgradeTrophy);
        if (Done(s.FirstConsumableBoostTutorial))
        {
            types.Add(InSessionGoalRequirementType.ActivateBoost);
            types.Add(InSessionGoalRequirementType.TotalBoostFactor);
        }
        if (Done(s.AdCampaignTutorial)) types.Add(InSessionGoalRequirementType.AdCampaign);
        if (s.SkillLevels.Any(l => !l.IsAtMaxLevel.CurrentValue)) types.Add(InSessionGoalRequirementType.UpgradeSkill);
        // A missing bell gives null, and null > 0 is false, so only a bell of level 1 or more adds
        // its type.
        if (s.SalesBellLevel?.Level.CurrentValue > 0) types.Add(InSessionGoalRequirementType.UseSalesBell);
        if (s.SpeedBellLevel?.Level.CurrentValue > 0) types.Add(InSessionGoalRequirementType.UseSpeedBell);
        if (s.FreeSuperCashReward is { } free && !free.IsPurchased.CurrentValue) types.Add(InSessionGoalRequirementType.ClaimFreeSuperCash);
        return types;
    }

    /// <summary>
    /// A missing tutorial counts as not completed, so the types behind it stay out.
    /// </summary>
    private static bool Done(ITutorialModel? tutorial) => tutorial?.IsCompleted.CurrentValue == true;
}
