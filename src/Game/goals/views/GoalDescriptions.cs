/*
 * Turns a goal's requirement type into a localized sentence and the number its progress is
 * measured against. Vantor reads everything from the bundle, while Daily gets the type and an
 * already truncated count from DailyGoalItemView.ShowGoal, which keeps the returned number as
 * RequirementValue. GoalProgressDisplay.ShownCount then treats 1 as a yes-or-no goal, so an arm's
 * second value decides how progress is shown as well as its target. Neither method keeps state,
 * and both throw InvalidOperationException for a type without an arm.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Goals.Views;

/// <summary>The description of a goal and the requirement value its progress counts to, by requirement type.</summary>
public static class GoalDescriptions
{
    /// <summary>A Vantor goal: what it asks and its requirement value (1 for a yes-or-no goal).</summary>
    public static (string Text, int Requirement) Vantor(VantorGoalObjectiveBundle bundle)
    {
        // One number with two meanings, depending on the type: the level to reach for a market or
        // warehouse goal, or the workstation to unlock. As a level it is also the requirement:
        // level 5 for UpgradeMarket gives the text for 5 and requirement 5. As a workstation
        // number it only names the target, so UnlockWorkstation with 5 gives the text for 5 but
        // requirement 1.
        var level = bundle.LevelObjectiveRequirementModel.ObjectiveRequirement;
        // Read for every type but used only by the UnlockFactory and PrestigeFactory arms, where
        // it names the factory in the text and the requirement stays 1.
        var factory = bundle.FactoryObjectiveRequirementModel.ObjectiveRequirement;
        // A plain value here, whereas a daily goal's type is reactive and can change with a new
        // draw.
        var type = bundle.VantorGoalObjectiveModel.InSessionGoalRequirementType;
        // An arm returns the level only when progress climbs towards it; the rest return 1,
        // because the thing asked for either has happened or has not. The recipe, trophy, boost
        // and barrier texts take nothing from the bundle. The same type may count differently in
        // Daily: ActivateBoost is 1 here but n there, so a change to one switch should not be
        // copied blindly to the other. A new Vantor requirement type needs its own arm, or
        // building its description throws.
        return type switch
        {
            InSessionGoalRequirementType.UpgradeMarket => (LocalizationService.UpgradeMarketToLevelX(level), level),
            InSessionGoalRequirementType.UpgradeWarehouse => (LocalizationService.UpgradeWarehouseToLevelX(level), level),
            InSessionGoalRequirementType.UnlockWorkstation => (LocalizationService.UnlockWorkstation(level), 1),
            InSessionGoalRequirementType.UnlockBarrier => (LocalizationService.UnlockTheNextFactoryArea(), 1),
            InSessionGoalRequirementType.UpgradeRecipe => (LocalizationService.UpgradeProductToLevel(Resource.Can, RecipeUpgradeLevel.Bronze), 1),
            InSessionGoalRequirementType.UnlockDistrict => (LocalizationService.UnlockTheXDistrict(bundle.DistrictObjectiveRequirementModel.ObjectiveRequirement), 1),
            InSessionGoalRequirementType.UnlockFactory => (LocalizationService.UnlockTheXFactory(factory), 1),
            InSessionGoalRequirementType.PrestigeFactory => (LocalizationService.PrestigeTheXInTheY(factory), 1),
            InSessionGoalRequirementType.UnlockTrophy => (LocalizationService.UnlockYourFirstTrophy(), 1),
            InSessionGoalRequirementType.ActivateBoost => (LocalizationService.ActivateYourFirstBoost(), 1),
            _ => throw new InvalidOperationException("RequirementType not Setup: " + type),
        };
    }

    /// <summary>A daily goal of <paramref name="type"/> asking <paramref name="n"/>: its text and requirement value.</summary>
    public static (string Text, int Requirement) Daily(InSessionGoalRequirementType type, int n, DailyGoalObjectiveRequirementModel requirement) => type switch
    {
        InSessionGoalRequirementType.UpgradeMarket => (LocalizationService.PurchaseXMarketLevelUps(n), n),
        InSessionGoalRequirementType.UpgradeWarehouse => (LocalizationService.PurchaseXWarehouseLevelUps(n), n),
        InSessionGoalRequirementType.UpgradeWorkstation => (LocalizationService.PurchaseXWorkstationLevelUps(n), n),
        InSessionGoalRequirementType.UnlockWorkstation => (LocalizationService.UnlockWorkstation(n), 1),
        InSessionGoalRequirementType.ClaimDailyReward => (LocalizationService.ClaimTodaysDailyReward(), 1),
        InSessionGoalRequirementType.UnlockBarrier => (LocalizationService.UnlockTheNextFactoryArea(), 1),
        InSessionGoalRequirementType.UpgradeRecipe => (LocalizationService.FinishXProductUpgrades(n), n),
        InSessionGoalRequirementType.UpgradeTrophy => (LocalizationService.LevelUpATrophy(), 1),
        InSessionGoalRequirementType.UnlockTrophy => (LocalizationService.UnlockATrophy(), 1),
        InSessionGoalRequirementType.ProduceResource => (LocalizationService.QuestRequirementsTooltip(requirement.ObjectiveRequirement, requirement.District.CurrentValue,
            requirement.Resource.CurrentValue), n),
        InSessionGoalRequirementType.ActivateBoost => (LocalizationService.ActivateXBoosts(n), n),
        InSessionGoalRequirementType.TotalBoostFactor => (LocalizationService.TotalBoostFactorXOrHigher(n), n),
        InSessionGoalRequirementType.AdCampaign => (LocalizationService.StartAnAdCampaignToBoostYourSales(), 1),
        InSessionGoalRequirementType.ClaimSeasonReward => (LocalizationService.ClaimXSeasonRewards(n), n),
        InSessionGoalRequirementType.EarnEventBadge => (LocalizationService.EarnAXInTheEventFactory((EventBadgeTier)n), 1),
        InSessionGoalRequirementType.UpgradeSkill => (LocalizationService.DoXSkillLevelUps(n), n),
        InSessionGoalRequirementType.UpgradeSuperWorker => (LocalizationService.LevelUpASuperWorker(), 1),
        InSessionGoalRequirementType.UnlockSuperWorker => (LocalizationService.FindANewSuperWorker(), 1),
        InSessionGoalRequirementType.UseWorkerAbility => (LocalizationService.ActivateAnyWorkerAbilityXTimes(n), n),
        InSessionGoalRequirementType.UseWorkerAbilitiesAtOnce => (LocalizationService.ActivateXOrMoreWorkerAbilitiesAtOnce(n), n),
        InSessionGoalRequirementType.HireWorker => (LocalizationService.HireXWorkers(n), n),
        InSessionGoalRequirementType.RerollWorker => (LocalizationService.RerollWorker(), 1),
        InSessionGoalRequirementType.UseSpeedBell => (LocalizationService.UseTheSkillBellXTimes(n), n),
        InSessionGoalRequirementType.UseSalesBell => (LocalizationService.UseTheSalesBellXTimes(n), n),
        InSessionGoalRequirementType.ClaimFreeSuperCash => (LocalizationService.ClaimSomeFreeSuperCash(), 1),
        InSessionGoalRequirementType.ClaimFreeWoodenChest => (LocalizationService.ClaimTodaysFreeWoodenChest(), 1),
        _ => throw new InvalidOperationException("RequirementType not Setup: " + type),
    };
}
