/*
 * Builds the texts for the worker and super worker screens and for the idle panel's offers. Plain
 * phrases map one method to one term, while the switch methods first choose a term or icon from a
 * category, ability or bundle id, and the last group joins terms with amounts, times, names or
 * line breaks. Nothing is stored here: the results are finished strings, so a view has to ask
 * again when the language, a countdown or an amount changes. Categories go through CheckCategory
 * before their switch, whereas abilities and bundle ids are rejected by the switch itself.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Localization.Sprites;

namespace _Scripts.Services.Localization.Service;

/// <summary>Worker panels (hiring, assignment, ability categories and names, activation, rerolls) and the idle panel's clock offers.</summary>
public static partial class LocalizationService
{
    public static string LikeUs() => T(LocaKeys.LikeUs);
    public static string JoinCommunityToLookOutForFreeGiveaways() => T(LocaKeys.JoinCommunityToLookOutForFreeGiveaways);
    public static string KeepItUpBossTryOutAnotherBoost() => T(LocaKeys.KeepItUpBossTryOutAnotherBoost);
    public static string GenericBoostOffer() => T(LocaKeys.GenericBoostOffer);
    public static string IdlePanelFlavourText() => T(LocaKeys.IdlePanelFlavourText);
    /// <summary>
    /// Also serves as the tab title of WorkerAbilityCategory.None, so a change to this term shows
    /// up in WorkerCategoryTabTitle too.
    /// </summary>
    public static string DashCharacter() => T(LocaKeys.DashCharacter);
    public static string TapToMakeProducts() => T(LocaKeys.TapToMakeProducts);
    public static string AssignedWorker() => T(LocaKeys.AssignedWorker);
    public static string OpenChest() => T(LocaKeys.OpenChest);
    public static string HireWorker() => T(LocaKeys.HireWorker);
    public static string Info() => T(LocaKeys.Info);
    public static string Worker() => T(LocaKeys.Worker);
    public static string FindMoreSuperWorkersInChests() => T(LocaKeys.FindMoreSuperWorkersInChests);
    public static string AlreadyAssignedInDifferentFactory() => T(LocaKeys.AlreadyAssignedInDifferentFactory);
    public static string Activate() => T(LocaKeys.Activate);
    public static string WorkerAbilities() => T(LocaKeys.WorkerAbilities);
    public static string ActivateAllDescription() => T(LocaKeys.ActivateAllDescription);
    public static string NoWorkerAbilitiesReady() => T(LocaKeys.NoWorkerAbilitiesReady);
    public static string AutomateWorkstationsByHiringWorkers() => T(LocaKeys.AutomateWorkstationsByHiringWorkers);
    public static string ManuallyAssignWorkersAndSuperWorkers() => T(LocaKeys.ManuallyAssignWorkersAndSuperWorkers);
    public static string Activate30AbilitiesAtOnce() => T(LocaKeys.Activate30AbilitiesAtOnce);
    public static string FirstUnlockThisWorkstation() => T(LocaKeys.FirstUnlockThisWorkstation);
    public static string HireSuperWorkers() => T(LocaKeys.HireSuperWorkers);
    public static string NeedMoreCash() => T(LocaKeys.NeedMoreCash);
    public static string AbilityNotReady() => T(LocaKeys.AbilityNotReady);
    public static string AbilityIsActive() => T(LocaKeys.AbilityIsActive);
    /// <summary>
    /// The term keys of this and the next two methods differ from the method names, so search for
    /// the key when tracing a text back to its caller.
    /// </summary>
    public static string MoreInfo() => T(LocaKeys.MoreInformation);
    public static string RerollWorkerConfirmation() => T(LocaKeys.ConfirmRerollThisWorker);
    public static string WorkerRerollDescription() => T(LocaKeys.RerollThisWorker);

    /// <summary>
    /// Lets the three category switches end in a discard arm without hiding bad values. The test is
    /// a numeric range, so it relies on None being the lowest and LevelCost the highest member:
    /// LevelCost + 1 throws, while a new member placed between them passes and falls into those
    /// discard arms.
    /// </summary>
    private static WorkerAbilityCategory CheckCategory(WorkerAbilityCategory category) =>
        category is >= WorkerAbilityCategory.None and <= WorkerAbilityCategory.LevelCost ? category : throw new ArgumentOutOfRangeException(nameof(category), category, null);

    /// <summary>
    /// LevelCost has no arm of its own: it passes the check, matches none of the named cases and
    /// gets the LevelUpDiscount title. The last three titles share their terms with
    /// WorkerAbilityName, so rewording one changes both the tab and the ability name.
    /// </summary>
    public static string WorkerCategoryTabTitle(WorkerAbilityCategory category) => CheckCategory(category) switch
    {
        WorkerAbilityCategory.None => DashCharacter(),
        WorkerAbilityCategory.Special => T(LocaKeys.EpicSuperWorkersHeadline),
        WorkerAbilityCategory.WorkSpeed => T(LocaKeys.WorkerSpeedIncrease),
        WorkerAbilityCategory.SellValue => T(LocaKeys.SellValueIncrease),
        _ => T(LocaKeys.LevelUpDiscount),
    };

    /// <summary>
    /// Only None and Special have their own wording; WorkSpeed, SellValue and LevelCost all end in
    /// the shared non-epic text.
    /// </summary>
    public static string NoAssignableWorkersForCategory(WorkerAbilityCategory category) => CheckCategory(category) switch
    {
        WorkerAbilityCategory.None => T(LocaKeys.NoAssignableWorkers),
        WorkerAbilityCategory.Special => T(LocaKeys.NoAssignableWorkersForCategoryEpics),
        _ => T(LocaKeys.NoAssignableWorkersForCategoryNonEpics),
    };

    /// <summary>
    /// None shares the epic icon with Special here, although WorkerCategoryTabTitle gives the two
    /// different titles.
    /// </summary>
    public static string WorkerAbilityCategoryIcon(WorkerAbilityCategory category) => CheckCategory(category) switch
    {
        WorkerAbilityCategory.None or WorkerAbilityCategory.Special => InlineSpriteService.EpicAbilityIcon(),
        WorkerAbilityCategory.WorkSpeed => InlineSpriteService.WorkerSpeedIcon(),
        WorkerAbilityCategory.SellValue => InlineSpriteService.SellValueIncreaseIcon(),
        _ => InlineSpriteService.LevelUpDiscountIcon(),
    };

    /// <summary>
    /// The switch yields only the key, so an unlisted ability throws before any term is looked up.
    /// Epic and ordinary variants of the same boost share one key and cannot be told apart by name:
    /// EpicWorkstationSpeedBoost and WorkstationSpeedBoost both read WorkerSpeedIncrease. A new
    /// ability needs an arm here before it can be displayed.
    /// </summary>
    public static string WorkerAbilityName(WorkerAbility workerAbility) => T(workerAbility switch
    {
        WorkerAbility.NoAbility => LocaKeys.AbilityNameNone,
        WorkerAbility.BeamToMarket => LocaKeys.BeamToMarket,
        WorkerAbility.EpicWorkstationSpeedBoost or WorkerAbility.WorkstationSpeedBoost => LocaKeys.WorkerSpeedIncrease,
        WorkerAbility.BoostedOutputStorage => LocaKeys.CashExplosion,
        WorkerAbility.EpicProductionSellValueBoost or WorkerAbility.ProductionSellValueBoost => LocaKeys.SellValueIncrease,
        WorkerAbility.ImportPipeline => LocaKeys.AbilityNameSpecial,
        WorkerAbility.WorkstationLevelUpDiscount => LocaKeys.LevelUpDiscount,
        _ => throw new ArgumentOutOfRangeException(nameof(workerAbility), workerAbility, null),
    });

    /// <summary>
    /// Both VIP subscriptions share one text, whatever their period. Any other bundle id throws, so
    /// check that a bundle belongs to this panel before asking.
    /// </summary>
    public static string IdlePanelOfferDescription(BundleId bundleId) => bundleId switch
    {
        BundleId.IdleCashClock => T(LocaKeys.IdlePanelOfferDescriptionIdleCashClock),
        BundleId.ProductionClock => T(LocaKeys.IdlePanelOfferDescriptionProductionClock),
        BundleId.Subscription_Weekly_VIP or BundleId.Subscription_Monthly_VIP => BecomeAVipToGet(),
        _ => throw new ArgumentOutOfRangeException(nameof(bundleId), "No IdlePanelOfferDescription found for bundle id: " + bundleId),
    };

    /// <summary>
    /// Accepts fewer bundles than IdlePanelOfferDescription: the VIP subscriptions have a
    /// description there but throw here. Both clocks end with the same idle cash explanation, set
    /// on its own line by the rich-text break.
    /// </summary>
    public static string ClockOfferInfoDescription(BundleId bundleId) => bundleId switch
    {
        BundleId.IdleCashClock => T(LocaKeys.IdleCashClockCombinationDescription) + "<br>" + T(LocaKeys.IdleCashExplanation),
        BundleId.ProductionClock => T(LocaKeys.ProductionClockCombinationDescription) + "<br>" + T(LocaKeys.IdleCashExplanation),
        _ => throw new ArgumentOutOfRangeException(nameof(bundleId), "No ClockOfferInfoDescription found for bundle id: " + bundleId),
    };

    /// <summary>
    /// The remaining time is written into the string at the moment of the call, so a running
    /// countdown has to call this again; the same holds for ReadyIn and ActiveFor.
    /// </summary>
    public static string OneTimeOfferWithTimeLeft(double timeLeft) => OneTimeOffer() + "<br>" + TimeWithInlineSprite(timeLeft, 2);
    public static string GuaranteedXRareCards(int cardAmount) => Guaranteed() + "<br>" + XRareCards(cardAmount);
    /// <summary>
    /// A null text counts as empty in the concatenation and gives "()".
    /// </summary>
    public static string InRoundBrackets(string text) => "(" + text + ")";
    public static string ReadyIn(double seconds) => F(LocaKeys.ReadyIn, Time(seconds, 2));
    public static string ActiveFor(double seconds) => F(LocaKeys.ActiveFor, Time(seconds, 2));
    /// <summary>
    /// Icon and word are joined with no separator, so any gap between them has to come from the
    /// icon text or the term.
    /// </summary>
    public static string Swap() => InlineSpriteService.GetRerollIcon() + T(LocaKeys.Reroll);
    public static string OwnedAmount(int amount) => F(LocaKeys.OwnedAmount, amount);
    /// <summary>
    /// The slot number is passed on unchanged, so the caller decides whether counting starts at
    /// zero or one.
    /// </summary>
    public static string AlreadyAssignedAtWorkstation(int slot) => F(LocaKeys.AlreadyAssignedAtWorkstationX, slot);
    public static string CanBeAssignedAnywhere(WorkerId currentWorkerId) => F(LocaKeys.CanBeAssignedAnywhere, SuperWorkerName(currentWorkerId));
    public static string CanBeAssignedInDistrictX(WorkerId currentWorkerId, District district) =>
        F(LocaKeys.CanBeAssignedInDistrictX, SuperWorkerName(currentWorkerId), DistrictName(district));
    public static string HeresAChestToCelebrate(ChestType chestType) => F(LocaKeys.HeresAChestToCelebrate, ColoredChestNameWithSprite(chestType));
    /// <summary>
    /// The amount is coloured before it is inserted, so the term itself needs no colour markup for
    /// it.
    /// </summary>
    public static string HeresSuperCashToCelebrate(int amount) => F(LocaKeys.SimplificationRewardDescription, ColoredAmountSuperCash(amount));
}
