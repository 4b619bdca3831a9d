/*
 * Builds the display strings for news of changes, feature unlocks, districts, prestige, boosts,
 * trophy offers, workstation levels and barrier progress. Many are a single T lookup; the others
 * format names, amounts or times first, colour them where wanted, and pass the results to F as
 * template arguments. Small methods feed larger ones, so a change to ColoredSuperCashAmount also
 * shows in ReworkRewardDescription. Switches over enums pick a key, and a value without one
 * throws, except that a boost type falls back to a general name. The methods keep no state and
 * need no call order.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Sprites;
using Engine;
using DistrictId = _Scripts.Core.Domain.District;

namespace _Scripts.Services.Localization.Service;

/// <summary>What's new, feature foreshadowing, district names, prestige, boost use, trophy offers, workstation levels and barrier progress.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Fixed here so that the super cash texts built on ColoredSuperCashAmount agree; methods with
    /// a Color parameter, such as TotalSuperCashAmount, leave the colour to the caller.
    /// </summary>
    private const string SuperCashGreen = "#0DBF1FFF";
    private const string TicketYellow = "#F3FE00FF";

    public static string Upgrade() => T(LocaKeys.Upgrade);
    public static string QuestItem() => T(LocaKeys.QuestItem);
    public static string WhatIsNewTitle() => T(LocaKeys.WhatIsNewTitle);
    public static string CogwhistleHasChanged() => T(LocaKeys.CogwhistleHasChanged);
    public static string SimplificationDescription() => T(LocaKeys.SimplificationDescription);
    public static string SimplificationRemovedDescription() => T(LocaKeys.SimplificationRemovedDescription);
    public static string EventTicketDoublerPrimaryDescription() => T(LocaKeys.EventTicketDoublerPrimaryDescription);
    public static string EventTicketDoublerSecondaryDescription() => T(LocaKeys.EventTicketDoublerSecondaryDescription);
    public static string EventTicketDoublerSecondaryDescriptionLastEvent() => T(LocaKeys.EventTicketDoublerSecondaryDescriptionLastEvent);
    public static string UnlocksNewFeature() => T(LocaKeys.UnlocksNewFeature);
    public static string UnlocksNewFactory() => T(LocaKeys.UnlocksNewFactory);
    public static string UnlocksNewDistrict() => T(LocaKeys.UnlocksNewDistrict);
    /// <summary>
    /// This method shares its name with the District enum, so inside the class an expression such
    /// as District.ToyDistrict would bind to the method and not compile. The DistrictId alias
    /// serves the switch patterns for that reason, while parameter types can still say District.
    /// </summary>
    public static string District() => T(LocaKeys.District);
    public static string CurrentIncomeBoost() => T(LocaKeys.CurrentIncomeBoost);
    public static string NextIncomeBoost() => T(LocaKeys.NextIncomeBoost);
    public static string PrestigeRewardsTitle() => T(LocaKeys.PrestigeRewardsTitle);
    public static string ProductUpgrades() => T(LocaKeys.ProductUpgrades);
    public static string ConfirmUse() => T(LocaKeys.ConfirmUse);
    public static string Collected() => T(LocaKeys.Collected);
    public static string AllFactoriesInDistrictMustBeUnlocked() => T(LocaKeys.AllFactoriesInDistrictMustBeUnlocked);
    public static string NotBoosted() => T(LocaKeys.NotBoosted);
    public static string UseNow() => T(LocaKeys.UseNow);
    public static string Later() => T(LocaKeys.Later);
    public static string YouUsed() => T(LocaKeys.YouUsed);
    public static string BoostLabel() => T(LocaKeys.BoostLabel);
    public static string TrophyReworkDescription() => T(LocaKeys.TrophyReworkDescription);
    public static string TrophyReworkOffersDescription() => T(LocaKeys.TrophyReworkOffersDescription);
    public static string AllDistricts() => T(LocaKeys.AllDistricts);
    public static string UnlockAllFactoriesInAllDistrictsFirst() => T(LocaKeys.UnlockAllFactoriesInAllDistrictsFirst);
    public static string CollectedIdleCashForAllDistricts() => T(LocaKeys.CollectedIdleCashForAllDistricts);
    public static string TrophySectionDescription() => T(LocaKeys.TrophySectionDescription);
    public static string Next() => T(LocaKeys.Next);
    public static string Best() => T(LocaKeys.Best);
    /// <summary>
    /// AreaUnlocked also colours this word and puts it in the barrier text, so the term has to suit
    /// both uses.
    /// </summary>
    public static string Unlocked() => T(LocaKeys.Unlocked);
    public static string NotEnoughCards() => T(LocaKeys.NotEnoughCards);
    public static string NeedMoreSuperWorkerCardsDescription() => T(LocaKeys.NeedMoreSuperWorkerCardsDescription);
    public static string Purchased() => T(LocaKeys.Purchased);
    public static string EventTicketDoublerOwnedDescription() => T(LocaKeys.EventTicketDoublerOwned);
    public static string DistrictReworkProgressExplaination() => T(LocaKeys.DistrictReworkProgressTransferExplanation);
    public static string DistrictReworkNewFactoriesExplaination() => T(LocaKeys.NewFactoriesAddedExplanation);
    public static string DistrictReworkFeaturesImprovedExplaination() => T(LocaKeys.FeaturesImprovedDistrictReworkExplanation);
    public static string DistrictReworkSharedCurrencyExplaination() => T(LocaKeys.FactoryDistrictsSharedCurrencyExplanation);
    public static string WorkstationUnlockable() => T(LocaKeys.WorkstationAvailable);

    public static string WorkstationUnlocked(int slot) => F(LocaKeys.WorkstationUnlocked, slot);
    public static string WorkstationProduces(Resource resource, Color color) => F(LocaKeys.WorkstationProduces, ResourcePlural(resource).Colorize(color));
    public static string ReworkRewardDescription(double amount) => F(LocaKeys.SimplificationRewardDescription, ColoredSuperCashAmount(amount));
    public static string ColoredSuperCashAmount(double amount) => SupercashAmount(amount).Colorize(SuperCashGreen);
    /// <summary>
    /// The currency name stays outside the colour and follows the amount after a fixed space, in
    /// that order for any language.
    /// </summary>
    public static string ColoredAmountSuperCash(double amount) => ColoredSuperCashAmount(amount) + " " + T(LocaKeys.SuperCash);
    /// <summary>
    /// Passes the bare Amount text, whereas EventTicketDoublerPrimaryDescriptionLastEvent passes
    /// the coloured EventTicketsAmount text, so the two templates receive different things.
    /// </summary>
    public static string PlusEventTicketsAmount(double amount) => F(LocaKeys.PlusEventTicketsAmount, Amount(amount, false));
    public static string EventTicketDoublerPrimaryDescriptionLastEvent(double amount) =>
        F(LocaKeys.EventTicketDoublerPrimaryDescriptionLastEvent, EventTicketsAmount(amount).Colorize(TicketYellow));

    /// <summary>
    /// An unlisted type gets the general Boost name instead of an exception, unlike the other enum
    /// switches here. A new boost type is therefore shown under that name until it has an arm.
    /// </summary>
    public static string ConsumableBoostTypeName(ConsumableBoostType consumableBoostType) => T(consumableBoostType switch
    {
        ConsumableBoostType.Factor_4x_14400s => LocaKeys.EnduranceBoost,
        ConsumableBoostType.Factor_6x_7200s => LocaKeys.MegaBoost,
        ConsumableBoostType.Factor_3x_259200s => LocaKeys.MarathonBoost,
        ConsumableBoostType.Factor_7x_604800s => LocaKeys.UltraBoost,
        _ => LocaKeys.Boost,
    });

    /// <summary>The price of a bundle bought with an in-game currency; nothing to pay reads "Free" whatever the currency.</summary>
    public static string BundlePurchaseTypeAmount(BundlePurchaseType bundlePurchaseType, double amount)
    {
        // Must precede the switch: at 0 or less even a purchase type without an arm reads as free,
        // while with a positive amount it throws.
        if (amount <= 0) return Free();
        return bundlePurchaseType switch
        {
            BundlePurchaseType.EventTicketPurchase => EventTicketsAmount(amount),
            BundlePurchaseType.SupercashPurchase => SupercashAmount(amount),
            _ => throw new ArgumentException("No Loca found for purchase type: " + bundlePurchaseType),
        };
    }

    /// <summary>
    /// The switch picks the key before T runs, so a value without an arm throws before a lookup is
    /// made. Some features borrow an existing term, such as Skills with SkillPoints and Events with
    /// EventFactory, so rewording that term changes the text here too.
    /// </summary>
    public static string ForeshadowingFeatureUnlocks(ForeshadowingFeatureType foreshadowingFeatureType) => T(foreshadowingFeatureType switch
    {
        ForeshadowingFeatureType.AdCampaign => LocaKeys.AdCampaign,
        ForeshadowingFeatureType.Boosts => LocaKeys.BoostsLabel,
        ForeshadowingFeatureType.Map => LocaKeys.Map,
        ForeshadowingFeatureType.Social => LocaKeys.SocialPanelTitle,
        ForeshadowingFeatureType.ProductUpgrades => LocaKeys.ProductionUpgrades,
        ForeshadowingFeatureType.Skills => LocaKeys.SkillPoints,
        ForeshadowingFeatureType.SuperWorkers => LocaKeys.SuperWorkers,
        ForeshadowingFeatureType.Events => LocaKeys.EventFactory,
        ForeshadowingFeatureType.Prestige => LocaKeys.PrestigeTitle,
        ForeshadowingFeatureType.DailyObjectiveGoals => LocaKeys.DailyGoals,
        _ => throw new ArgumentException("No loca was found for foreshadowing type: " + foreshadowingFeatureType),
    });

    /// <summary>
    /// The four event districts share one text, so the short name does not tell which event is
    /// meant. A district added to the enum needs an arm here, or asking for its short name throws.
    /// </summary>
    public static string DistrictNameShortened(District district) => T(district switch
    {
        DistrictId.GeneralDistrict => LocaKeys.GeneralDistrictShortened,
        DistrictId.AutomotiveDistrict => LocaKeys.AutomotiveDistrictShortened,
        DistrictId.ToyDistrict => LocaKeys.ToyDistrictShortened,
        DistrictId.SportDistrict => LocaKeys.SportDistrictShortened,
        DistrictId.MusicDistrict => LocaKeys.MusicDistrictShortened,
        DistrictId.FurnitureDistrict => LocaKeys.FurnitureDistrictShortened,
        DistrictId.FoodEventDistrict or DistrictId.SpaceEventDistrict or DistrictId.MedievalEventDistrict or DistrictId.CandyEventDistrict => LocaKeys.EventDistrictShortened,
        _ => throw new ArgumentException("No shortened loca found for district: " + district),
    });

    public static string IncomeBoostTimes(double factor) => InlineSpriteService.IncomeBoost() + AmountTimes(factor);
    public static string PrestigeConfirmationExplanation(Factory factory) => F(LocaKeys.PrestigeConfirmationExplanation, Factory(factory));
    public static string FactoryIncomeBoost(Factory factory) => F(LocaKeys.SkillSingleFactoryIncome, Factory(factory));
    /// <summary>
    /// Expects a text already localized, not a key, since it goes into the template as it is:
    /// NotEnoughSkillPoints passes SkillPoints().
    /// </summary>
    public static string NotEnough(string localizedTerm) => F(LocaKeys.NotEnough, localizedTerm);
    public static string NotEnoughSuperCash() => F(LocaKeys.NotEnough, F(LocaKeys.SuperCash));
    public static string NotEnoughSkillPoints() => NotEnough(SkillPoints());
    public static string FirstPrestigeUnlockCondition(Factory factory, District district) => F(LocaKeys.FirstPrestigeUnlockCondition, Factory(factory), DistrictName(district));
    public static string UnlockFactoryInDistrict(Factory factory, District district) => F(LocaKeys.UnlockFactoryInDistrict, Factory(factory), DistrictName(district));
    public static string ProductUpgradesDescription(District district) => F(LocaKeys.ProductUpgradesDescription, DistrictName(district));
    /// <summary>
    /// Passes three arguments, with sprite and factor apart, so a translation can place them
    /// separately. UseBoostNowDescription joins those two and passes two arguments, so a
    /// translation written for one template does not fit the other.
    /// </summary>
    public static string UseBoostDescription(double factor, double durationSeconds) =>
        F(LocaKeys.UseBoostDescription, InlineSpriteService.IncomeBoost(), AmountTimes(factor), TimeWithInlineSprite(durationSeconds, 2));
    public static string UseBoostNowDescription(double factor, double durationSeconds) =>
        F(LocaKeys.UseBoostNowDescription, InlineSpriteService.IncomeBoost() + AmountTimes(factor), TimeWithInlineSprite(durationSeconds, 2));
    public static string BoostDistrict(District district) => T(LocaKeys.Boost) + " " + DistrictName(district);
    /// <summary>
    /// CashAmount needs the district as well as the amount; PlusItem then wraps the finished text.
    /// EqualsCash works the same way through EqualsItem.
    /// </summary>
    public static string PlusCash(District district, double amount) => PlusItem(CashAmount(district, amount, false));
    public static string EqualsItem(string item) => F(LocaKeys.EqualsItem, item);
    public static string EqualsCash(District district, double amount) => EqualsItem(CashAmount(district, amount, false));
    /// <summary>
    /// Serves BoostAllTimesAmount, whose amount is a double. A call with an int argument binds to
    /// the int overload and skips Number.
    /// </summary>
    public static string TimesAmount(double amount) => F(LocaKeys.TimesAmount, Number(amount));
    public static string BoostAllTimesAmount(double amount) => BoostAll() + " " + TimesAmount(amount);
    /// <summary>
    /// The value goes straight to Time, which BarrierUnlocking gives seconds, so pass seconds here
    /// too.
    /// </summary>
    public static string BoostLabelTime(double timeAmount) => BoostLabel() + " " + Time(timeAmount, 2);
    public static string TotalSuperCashAmount(int amount, Color superCashColor) => Total() + " " + SupercashAmount(amount).Colorize(superCashColor);
    /// <summary>
    /// usePlural is the caller's choice and is not compared with the amount: 1 with usePlural true
    /// gives the plural sentence. BarrierTrophyOfferAmount follows the same rule.
    /// </summary>
    public static string CommonTrophyOfferAmount(double amount, bool usePlural) =>
        F(usePlural ? LocaKeys.CommonTrophyOfferAmountPlural : LocaKeys.CommonTrophyOfferAmountSingular, Number(amount));
    public static string BarrierTrophyOfferAmount(double amount, bool usePlural) =>
        F(usePlural ? LocaKeys.BarrierTrophyOfferAmountPlural : LocaKeys.BarrierTrophyOfferAmountSingular, Number(amount));
    public static string Lvl(int level) => F(LocaKeys.Lvl, level);
    public static string WorkstationXLvlY(int slot, int level) => WorkstationX(slot) + " " + Lvl(level);
    /// <summary>
    /// Shares its template with AreaUnlocked: the remaining time fills it here and the word for
    /// unlocked fills it there, so a translation has to read well with both.
    /// </summary>
    public static string BarrierUnlocking(double remainingSeconds, Color timeColor) => F(LocaKeys.AreaProgressX, Time(remainingSeconds, 2).Colorize(timeColor));
    public static string AreaUnlocked(Color unlockedColor) => F(LocaKeys.AreaProgressX, Unlocked().Colorize(unlockedColor));
    /// <summary>
    /// The boost enters the template as the whole number given, unscaled: 25 stays 25. The level
    /// affects just the arrow sprite, so the caller must pass a percentage and a level that belong
    /// together.
    /// </summary>
    public static string RecipeUpgradePercentageBoost(int percentageBoost, RecipeUpgradeLevel recipeUpgradeLevel) =>
        F(LocaKeys.PercentageBoost, InlineSpriteService.GetRecipeUpgradeArrow(recipeUpgradeLevel), percentageBoost);
    /// <summary>
    /// The amount is taken as the missing number itself; nothing is subtracted here, so the caller
    /// works out the shortfall first.
    /// </summary>
    public static string BuyMissingSkillPointAmount(int amount) => F(LocaKeys.BuyMissingSkillPointAmount, SkillPointAmount(amount, false));
}
