/*
 * Supplies the texts of the goals menu and of the single objectives. Plain objectives have one
 * fixed text, while the others insert a level, a count or a name that is already localized.
 * General builders such as UpgradeXToY, PurchaseXYLevelUps and UseTheXYTimes carry the shared
 * wording, and the specific methods only choose the name to put in. Counts are handled in three
 * ways: one term for all numbers, a separate term for exactly one, or GetCountedTerm, which picks
 * the form by number.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Services.Localization.Service;

/// <summary>The goals menu, daily goals, the Vantor goals and the objective texts of the goals.</summary>
public static partial class LocalizationService
{
    public static string GoalMenu() => T(LocaKeys.GoalMenu);
    public static string VantorGoals() => T(LocaKeys.VantorGoals);
    public static string DailyGoals() => T(LocaKeys.DailyGoals);
    public static string AllGoalsCompleted() => T(LocaKeys.AllGoalsCompleted);
    public static string UnlockTheNextFactoryArea() => T(LocaKeys.UnlockTheNextFactoryArea);
    public static string ClaimYourFirstDailyReward() => T(LocaKeys.ClaimYourFirstDailyReward);
    public static string UnlockYourFirstTrophy() => T(LocaKeys.UnlockYourFirstTrophy);
    public static string RerollWorker() => T(LocaKeys.RerollWorker);
    public static string ClaimTodaysDailyReward() => T(LocaKeys.ClaimTodaysDailyReward);
    public static string ClaimSomeFreeSuperCash() => T(LocaKeys.ClaimSomeFreeSuperCash);
    public static string ClaimTodaysFreeWoodenChest() => T(LocaKeys.ClaimTodaysFreeWoodenChest);
    public static string FindANewSuperWorker() => T(LocaKeys.FindANewSuperWorker);
    public static string LevelUpASuperWorker() => T(LocaKeys.LevelUpASuperWorker);
    public static string UnlockATrophy() => T(LocaKeys.UnlockATrophy);
    public static string LevelUpATrophy() => T(LocaKeys.LevelUpATrophy);
    public static string ActivateYourFirstBoost() => T(LocaKeys.ActivateYourFirstBoost);
    public static string GoalCompleted() => T(LocaKeys.GoalCompleted);
    public static string StartAnAdCampaignToBoostYourSales() => T(LocaKeys.StartAnAdCampaignToBoostYourSales);

    /// <summary>
    /// The argument is the workstation's slot, which is shown as passed; nothing is added to turn
    /// an index into a position.
    /// </summary>
    public static string BuyWorkstationXToUnlockDailyGoals(int workstationSlot) => F(LocaKeys.BuyWorkstationXToUnlockDailyGoals, workstationSlot);
    public static string UpgradeMarketToLevelX(int level) => F(LocaKeys.UpgradeMarketToLevelX, level);
    public static string UpgradeWarehouseToLevelX(int level) => F(LocaKeys.UpgradeWarehouseToLevelX, level);
    /// <summary>
    /// Both arguments must already be localized, because they are inserted as they are.
    /// </summary>
    public static string UpgradeXToY(string x, string y) => F(LocaKeys.UpgradeXToY, x, y);
    /// <summary>
    /// Uses the plural resource name, since the sentence speaks of the product in general, and the
    /// name of the upgrade level instead of its number.
    /// </summary>
    public static string UpgradeProductToLevel(Resource resource, RecipeUpgradeLevel recipeUpgradeLevel) => UpgradeXToY(ResourcePlural(resource), UpgradeLevel(recipeUpgradeLevel));
    /// <summary>
    /// The district is derived from the factory, so the two names in the sentence cannot disagree.
    /// The factory name comes first, as in PrestigeTheXInTheY.
    /// </summary>
    public static string UnlockTheXFactory(Factory factory) => F(LocaKeys.UnlockTheXFactory, Factory(factory), DistrictName(factory.ToDistrict()));
    public static string UnlockTheXDistrict(District district) => F(LocaKeys.UnlockTheXDistrict, DistrictName(district));
    public static string PrestigeTheXInTheY(Factory factory) => F(LocaKeys.PrestigeTheXInTheY, Factory(factory), DistrictName(factory.ToDistrict()));
    /// <summary>
    /// Here the count comes before the name, while UseTheXYTimes takes the name before the count.
    /// Keep each order in step with its term.
    /// </summary>
    public static string PurchaseXYLevelUps(int value, string name) => F(LocaKeys.PurchaseXYLevelUps, value, name);
    /// <summary>
    /// The market, warehouse and workstation goals share one term, so its translation has to read
    /// well with all three names.
    /// </summary>
    public static string PurchaseXMarketLevelUps(int value) => PurchaseXYLevelUps(value, Market());
    public static string PurchaseXWarehouseLevelUps(int value) => PurchaseXYLevelUps(value, Warehouse());
    public static string PurchaseXWorkstationLevelUps(int value) => PurchaseXYLevelUps(value, Workstation());
    public static string TotalBoostFactorXOrHigher(int factor) => F(LocaKeys.TotalBoostFactorXOrHigher, factor);
    public static string UseTheXYTimes(string name, int value) => F(LocaKeys.UseTheXYTimes, name, value);
    /// <summary>The sales bell is the yellow bell.</summary>
    public static string UseTheSalesBellXTimes(int value) => UseTheXYTimes(YellowBellName(), value);
    /// <summary>The skill bell is the red bell.</summary>
    public static string UseTheSkillBellXTimes(int value) => UseTheXYTimes(RedBellName(), value);
    /// <summary>
    /// The value is passed twice: the first picks the grammatical form, the second is the number
    /// shown.
    /// </summary>
    public static string ActivateAnyWorkerAbilityXTimes(int value) => GetCountedTerm(LocaKeys.ActivateAnyWorkerAbilityXTimes, value, value);
    public static string ActivateXOrMoreWorkerAbilitiesAtOnce(int value) => F(LocaKeys.ActivateXOrMoreWorkerAbilitiesAtOnce, value);
    /// <summary>
    /// Has no special case for one, so a value of 1 uses the same sentence as 5.
    /// </summary>
    public static string HireXWorkers(int value) => F(LocaKeys.HireXWorkers, value);
    /// <summary>
    /// Exactly 1 has its own sentence without a number; 0 and everything else use the numbered
    /// term.
    /// </summary>
    public static string ClaimXSeasonRewards(int value) => value == 1 ? T(LocaKeys.ClaimOneSeasonReward) : F(LocaKeys.ClaimXSeasonRewards, value);
    /// <summary>
    /// Even with 1 taken out, the rest goes through GetCountedTerm, because some languages use
    /// different forms for numbers such as 2 and 5.
    /// </summary>
    public static string DoXSkillLevelUps(int value) => value == 1 ? T(LocaKeys.LevelUpASkill) : GetCountedTerm(LocaKeys.DoXSkillLevelUps, value, value);
    public static string FinishXProductUpgrades(int value) => value == 1 ? T(LocaKeys.FinishOneProductUpgrade) : F(LocaKeys.FinishXProductUpgrades, value);
    public static string ActivateXBoosts(int amount) => F(LocaKeys.ActivateXBoosts, amount);
    public static string EarnAXInTheEventFactory(EventBadgeTier tier) => F(LocaKeys.EarnAXInTheEventFactory, BadgeName(tier));
    /// <summary>
    /// Uses the one-line form, so the sentence can wrap around the countdown but not inside it. The
    /// 3 is the suffix count given to the time formatter.
    /// </summary>
    public static string RefreshesInX(double seconds) => F(LocaKeys.RefreshesInX, TimeWithInlineSpriteOnOneLine(seconds, 3));
}
