/*
 * Supplies the texts of deals, boosts, ads, instant cash, super gems and VIP subscriptions. Most
 * are fixed; the rest build their parts first, such as a sprite, a formatted amount or a duration,
 * and then insert them into a term or join them with spaces. Highlighted parts are coloured before
 * they are inserted, so the colour covers only the amount or label and not the sentence around it.
 * Amounts and times reuse the class's shared formatters, so a change to those also shows here.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;
using Engine;

namespace _Scripts.Services.Localization.Service;

/// <summary>Boost offers and daily deals, the boost inventory, rewarded-ad and instant-cash offers, community links, super gems and VIP.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// The one purple for super gems, with full opacity, used for both the label and the amounts
    /// inside sentences.
    /// </summary>
    private const string SuperGemPurple = "#CE41FFFF";

    public static string DailyDeals() => T(LocaKeys.DailyDeals);
    public static string YouGet() => T(LocaKeys.YouGet);
    public static string NeedHelp() => T(LocaKeys.NeedHelp);
    public static string HaveAnAwesomeIdea() => T(LocaKeys.HaveAnAwesomeIdea);
    public static string RedditCommunity() => T(LocaKeys.RedditCommunity);
    public static string GetHelp() => T(LocaKeys.GetHelp);
    public static string Inventory() => T(LocaKeys.Inventory);
    public static string ActiveBoost() => T(LocaKeys.ActiveBoost);
    public static string Inactive() => T(LocaKeys.Inactive);
    public static string SelectABoost() => T(LocaKeys.SelectABoost);
    public static string AlreadyWatchedAnAd() => T(LocaKeys.AlreadyWatchedAnAd);
    public static string ThankYouForPlaying() => T(LocaKeys.ThankYouForPlaying);
    public static string OneTimeOffer() => T(LocaKeys.OneTimeOffer);
    public static string DidYouKnow() => T(LocaKeys.DidYouKnow);
    public static string FreeChestPopUpOfferDescription() => T(LocaKeys.FreeChestPopUpOfferDescription);
    public static string SuperGemInformationUsageDescription() => T(LocaKeys.SuperGemInformationUsageDescription);
    public static string SuperGemInformationUnchangedSuperWorkerDescription() => T(LocaKeys.SuperGemInformationUnchangedSuperWorkerDescription);
    public static string NeedMoreSuperGems() => T(LocaKeys.NeedMoreSuperGems);
    public static string SuperWorkerUpgradeRequirementsDescription() => T(LocaKeys.SuperWorkerUpgradeRequirementsDescription);
    public static string GetSuperGemsFromStore() => T(LocaKeys.GetSuperGemsFromStore);
    public static string AreaUnlockReward() => T(LocaKeys.AreaUnlockReward);
    public static string VipBonus() => T(LocaKeys.VipBonus);
    public static string VipBonusMissed() => T(LocaKeys.VipBonusMissed);
    public static string RestoreSubscription() => T(LocaKeys.RestoreSubscription);
    public static string VipStatus() => T(LocaKeys.VipStatus);
    public static string ExclusiveVipPatch() => T(LocaKeys.ExclusiveVipPatch);
    public static string FreeTrial() => T(LocaKeys.FreeTrial);
    public static string WeeklyVip() => T(LocaKeys.WeeklyVip);
    public static string MonthlyVip() => T(LocaKeys.MonthlyVip);
    public static string BecomeVip() => T(LocaKeys.BecomeVip);
    public static string TermsOfService() => T(LocaKeys.TermsOfService);
    public static string YouAreNowA() => T(LocaKeys.YouAreNowA);
    public static string FeatureRequiresInternet() => T(LocaKeys.FeatureRequiresInternet);
    public static string BecomeAVipToGet() => T(LocaKeys.BecomeAVipToGet);
    /// <summary>
    /// The method and key names differ here and in several lines below; look for BuyCards when
    /// changing this translation.
    /// </summary>
    public static string CardsPurchaseConfirmation() => T(LocaKeys.BuyCards);
    /// <summary>
    /// Reads the DiscordCommunity key, in the same way as the Reddit text has a community key of
    /// its own.
    /// </summary>
    public static string DiscordServer() => T(LocaKeys.DiscordCommunity);
    public static string AdUnavailalbe() => T(LocaKeys.AdUnavailable);
    public static string SuperGemsLabel() => T(LocaKeys.SuperGems);
    public static string BestValue() => T(LocaKeys.BestValueTag);
    /// <summary>
    /// The two charge texts read ChargedWeekly and ChargedMonthly. They describe the billing period
    /// only and contain no price; PricePerWeek and PricePerMonth insert that.
    /// </summary>
    public static string WeeklyCharge() => T(LocaKeys.ChargedWeekly);
    public static string MonthlyCharge() => T(LocaKeys.ChargedMonthly);

    /// <summary>
    /// The item text keeps its normal colour and only the count after it turns yellow. The parts
    /// are joined in code, so their order is the same in every language.
    /// </summary>
    public static string BoostOfferRewardItemWithAmount(ItemId boostItemId, double amount) =>
        BoostOfferItemInfo(boostItemId) + " " + TimesAmount(amount).Colorize(HighlightYellow);
    /// <summary>
    /// Joins clock and duration directly, without a space and without KeptTimeText, unlike
    /// TimeWithInlineSprite. The suffix count is 3.
    /// </summary>
    public static string DailyDealsSectionDescription(double timeRemaining) =>
        F(LocaKeys.TimeRemaining, InlineSpriteService.ClockSprite() + NumberFormatterService.ConvertTimeToString(timeRemaining, 3));
    /// <summary>
    /// The card sprite and its space are added in code, so the translation holds only the words.
    /// </summary>
    public static string NoMoreCardsAvailable() => InlineSpriteService.CardsEpicSprite() + " " + T(LocaKeys.NoMoreCardsAvailable);
    public static string SuperWorkerActiveAbilityWithInlineSprite() => InlineSpriteService.EpicAbilityIcon() + " " + T(LocaKeys.SuperWorkerActiveAbility);
    public static string FindMeWhenEventFactoryIsActive(Factory factory) => F(LocaKeys.FindMeWhenEventFactoryIsActive, Factory(factory));
    public static string AllProductsUpgradedToX(RecipeUpgradeLevel recipeUpgradeLevel) => F(LocaKeys.AllProductsUpgradedToX, UpgradeLevel(recipeUpgradeLevel));
    /// <summary>
    /// The factor is the first argument and the duration the second. Time gets a suffix count of 2
    /// here, against 3 for the daily deals countdown.
    /// </summary>
    public static string ExtendBoostDurationBy(double factor, double durationSeconds) => F(LocaKeys.ExtendBoostDurationByDescription, AmountTimes(factor), Time(durationSeconds, 2));
    /// <summary>
    /// Old factor first, new factor second; both are formatted alike so that they can be compared
    /// at a glance.
    /// </summary>
    public static string IncreaseBoostFactorBy(double factorBefore, double factorAfter) => F(LocaKeys.IncreaseBoostFactorByDescription, AmountTimes(factorBefore), AmountTimes(factorAfter));
    /// <summary>
    /// The caller picks the colour, and only the cash text gets it. Decimals are off.
    /// </summary>
    public static string InstantCashForAdRewardDescription(District district, double amount, Color color) =>
        F(LocaKeys.InstantCashForAdRewardDescription, CashAmount(district, amount, false).Colorize(color));
    /// <summary>
    /// Takes whole hours and appends the instant cash name after a space, so 4 gives the short text
    /// for four hours followed by that name.
    /// </summary>
    public static string HoursInstantCash(int timeInHours) => NumberOfHoursShortened(timeInHours) + " " + InstantCash();
    /// <summary>
    /// The multiplier appears only from 2 upwards. With 7200 seconds, an amount of 1 gives clock,
    /// duration and name, while 3 puts the "times 3" text in front; 0 is treated like 1.
    /// </summary>
    public static string TimeWithInlineSpriteOfInstantCash(double seconds, int amount) =>
        amount <= 1
            ? TimeWithInlineSprite(seconds, 2) + " " + InstantCash()
            : AmountTimes(amount) + " " + TimeWithInlineSprite(seconds, 2) + " " + InstantCash();
    public static string YouEarnedXTicketsLastEvent(int amount) => F(LocaKeys.YouEarnedTicketsLastEvent, EventTicketsAmount(amount).Colorize(TicketYellow));
    /// <summary>
    /// The percentage is inserted as passed and not multiplied by 100, so a reduction of 20% has to
    /// arrive as 20.
    /// </summary>
    public static string ValuePercentageReduced(double percentage) => F(LocaKeys.ValuePercentageReduced, Number(percentage));
    /// <summary>
    /// Borrows the CashAmount term for the layout, as SkillPointAmount does, with a super gem
    /// formatter for the number. The purple is left to the callers.
    /// </summary>
    public static string SuperGemsAmount(double amount) => F(LocaKeys.CashAmount, NumberFormatterService.SuperGemsFormat(amount));
    /// <summary>
    /// Wraps the finished amount as a plus item without adding the purple.
    /// </summary>
    public static string PlusSuperGemsAmount(double amount) => PlusItem(SuperGemsAmount(amount));
    /// <summary>
    /// Inserts the coloured label instead of writing the words into the sentence, so the name
    /// matches SuperGemsLabel everywhere.
    /// </summary>
    public static string SuperGemInformationObtainDescription() => F(LocaKeys.SuperGemInformationObtainDescription, SuperGemsLabel().Colorize(SuperGemPurple));
    public static string SuperWorkerLevelCapIncreased(int previousValue, int newValue) => F(LocaKeys.SuperWorkerLevelCapIncreased, previousValue, newValue);
    public static string SuperGemRewardDescription(int amount) => F(LocaKeys.SimplificationRewardDescription, SuperGemsAmount(amount).Colorize(SuperGemPurple));
    public static string AreaUnlockRewardSuperGems(double amount) => AreaUnlockReward() + " " + SuperGemsAmount(amount).Colorize(SuperGemPurple);
    /// <summary>
    /// The price is inserted unchanged, so it must arrive complete with its currency. The same
    /// holds for the two price texts below.
    /// </summary>
    public static string VipFreeTrialDescription(int days, string localizedPrice) => F(LocaKeys.FreeTrialDescription, days, localizedPrice);
    public static string PricePerWeek(string localizedPrice) => F(LocaKeys.PricePerWeek, localizedPrice);
    public static string PricePerMonth(string localizedPrice) => F(LocaKeys.PricePerMonth, localizedPrice);
    /// <summary>
    /// Only legendary and epic workers have a headline; any other rarity throws, so check the
    /// rarity before asking.
    /// </summary>
    public static string SuperWorkersHeadlineByRarity(WorkerRarity workerRarity) => workerRarity switch
    {
        WorkerRarity.Legendary => T(LocaKeys.LegendarySuperWorkersHeadline),
        WorkerRarity.Epic => T(LocaKeys.EpicSuperWorkersHeadline),
        _ => throw new ArgumentOutOfRangeException(nameof(workerRarity), workerRarity, null),
    };
    public static string BecomeVipToUnlockX(WorkerId workerId) => F(LocaKeys.BecomeVipToUnlockX, SuperWorkerName(workerId));
    /// <summary>
    /// The trial length is an argument here, in VipFreeTrialDescription and in FreeForAmountDays;
    /// pass the same number to all three so that the texts agree.
    /// </summary>
    public static string SubscriptionsLegalDescription(int trialDays) => F(LocaKeys.SubscriptionsLegalDescription, trialDays);
    public static string FreeForAmountDays(int days) => F(LocaKeys.FreeForAmountDays, days);
}
