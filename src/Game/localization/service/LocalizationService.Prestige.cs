/*
 * Builds the texts for prestige, trophies, rarities, salvaging, coupons and the friends panel.
 * Trophy texts start from KeysOf, which finds a trophy's set of term keys in TrophyTerms and
 * throws when there is none. Effect values arrive as raw factors, become percentage numbers in
 * FormatTrophySecondaryValue and are then wrapped in one or more terms. Prestige sums share
 * PrestigeAmount, so icon and number look alike in the sentences that use it. Larger texts are
 * built from the inside out, with finished smaller texts passed as arguments to F. The table of
 * keys is the only data held, and it is not changed after initialization.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Formatting;
using _Scripts.Services.Localization.Sprites;
using Engine;
using RarityId = _Scripts.Core.Prestige.Enums.TrophyRarity;
using TrophyId = _Scripts.Core.Prestige.Enums.Trophy;

namespace _Scripts.Services.Localization.Service;

/// <summary>Prestige, trophies (names, rarities, effects, salvaging), coupons, balance updates and the friends panel.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Holds the term keys of one trophy, not the translated texts, so the table stays valid
    /// whatever language is looked up later. The five fields are all strings and are filled by
    /// position: swapping two of them in a table entry compiles and shows the wrong text.
    /// </summary>
    private sealed record TrophyKeys(string Name, string Title, string SecondaryTitle, string SecondaryDescription, string TypeTitle);

    /// <summary>
    /// Maps a trophy to its keys; a new trophy needs an entry here before any accessor built on
    /// KeysOf can serve it. Type titles are shared on purpose by group: the three warehouse
    /// trophies use one key, the three market trophies another, and discount, power and level-up
    /// discount share the workstation one. Changing such a term affects its whole group. Key names
    /// do not always follow the enum name, as with BarrierTimeReduction, whose keys start with
    /// BarrierUnlock.
    /// </summary>
    private static readonly Dictionary<TrophyId, LocalizationService.TrophyKeys> TrophyTerms = new()
    {
        [TrophyId.WarehouseCapacity] = new(LocaKeys.WarehouseCapacityTrophy, LocaKeys.WarehouseCapacityTrophyTitle, LocaKeys.WarehouseCapacitySecondaryEffectTitle, LocaKeys.WarehouseCapacitySecondaryEffectDescription, LocaKeys.WarehouseTrophyTypeTitle),
        [TrophyId.WarehouseLoadingSpeed] = new(LocaKeys.WarehouseLoadingSpeedTrophy, LocaKeys.WarehouseLoadingSpeedTrophyTitle, LocaKeys.WarehouseLoadingSpeedSecondaryEffectTitle, LocaKeys.WarehouseLoadingSpeedSecondaryEffectDescription, LocaKeys.WarehouseTrophyTypeTitle),
        [TrophyId.WarehouseWalkingSpeed] = new(LocaKeys.WarehouseWalkingSpeedTrophy, LocaKeys.WarehouseWalkingSpeedTrophyTitle, LocaKeys.WarehouseWalkingSpeedSecondaryEffectTitle, LocaKeys.WarehouseWalkingSpeedSecondaryEffectDescription, LocaKeys.WarehouseTrophyTypeTitle),
        [TrophyId.MarketCapacity] = new(LocaKeys.MarketCapacityTrophy, LocaKeys.MarketCapacityTrophyTitle, LocaKeys.MarketCapacitySecondaryEffectTitle, LocaKeys.MarketCapacitySecondaryEffectDescription, LocaKeys.MarketTrophyTypeTitle),
        [TrophyId.MarketLoadingSpeed] = new(LocaKeys.MarketLoadingSpeedTrophy, LocaKeys.MarketLoadingSpeedTrophyTitle, LocaKeys.MarketLoadingSpeedSecondaryEffectTitle, LocaKeys.MarketLoadingSpeedSecondaryEffectDescription, LocaKeys.MarketTrophyTypeTitle),
        [TrophyId.MarketWalkingSpeed] = new(LocaKeys.MarketWalkingSpeedTrophy, LocaKeys.MarketWalkingSpeedTrophyTitle, LocaKeys.MarketWalkingSpeedSecondaryEffectTitle, LocaKeys.MarketWalkingSpeedSecondaryEffectDescription, LocaKeys.MarketTrophyTypeTitle),
        [TrophyId.WorkstationDiscount] = new(LocaKeys.WorkstationDiscountTrophy, LocaKeys.WorkstationDiscountTrophyTitle, LocaKeys.WorkstationDiscountSecondaryEffectTitle, LocaKeys.WorkstationDiscountSecondaryEffectDescription, LocaKeys.WorkstationTrophyTypeTitle),
        [TrophyId.PrestigePoints] = new(LocaKeys.PrestigePointsTrophy, LocaKeys.PrestigePointsTrophyTitle, LocaKeys.PrestigePointsSecondaryEffectTitle, LocaKeys.PrestigePointsSecondaryEffectDescription, LocaKeys.PrestigeTrophyTypeTitle),
        [TrophyId.BarrierTimeReduction] = new(LocaKeys.BarrierUnlockTrophy, LocaKeys.BarrierUnlockTrophyTitle, LocaKeys.BarrierUnlockSecondaryEffectTitle, LocaKeys.BarrierUnlockSecondaryEffectDescription, LocaKeys.BarrierUnlockTrophyTypeTitle),
        [TrophyId.WorkstationPower] = new(LocaKeys.WorkstationPowerTrophy, LocaKeys.WorkstationPowerTrophyTitle, LocaKeys.WorkstationPowerSecondaryEffectTitle, LocaKeys.WorkstationPowerSecondaryEffectDescription, LocaKeys.WorkstationTrophyTypeTitle),
        [TrophyId.WorkstationLevelUpDiscount] = new(LocaKeys.WorkstationLevelUpDiscountTrophy, LocaKeys.WorkstationLevelUpDiscountTrophyTitle, LocaKeys.WorkstationLevelUpCostDiscountSecondaryEffectTitle, LocaKeys.WorkstationLevelUpCostDiscountSecondaryEffectDescription, LocaKeys.WorkstationTrophyTypeTitle),
    };

    /// <summary>
    /// The single gateway to TrophyTerms. A trophy without an entry raises
    /// ArgumentOutOfRangeException rather than yielding an empty text, so name, title, effect and
    /// type accessors all fail in the same way.
    /// </summary>
    private static LocalizationService.TrophyKeys KeysOf(Trophy trophy) =>
        TrophyTerms.TryGetValue(trophy, out var keys) ? keys : throw new ArgumentOutOfRangeException("Trophy", trophy, null);

    /// <summary>
    /// Resolves the key from the trophy's entry on each call. Name and title are separate terms,
    /// and TrophyReceived uses the title.
    /// </summary>
    public static string TrophyName(Trophy trophyModelTrophy) => T(KeysOf(trophyModelTrophy).Name);
    public static string TrophyTitle(Trophy trophy) => T(KeysOf(trophy).Title);
    public static string SecondaryTrophyEffectTitle(Trophy trophy) => T(KeysOf(trophy).SecondaryTitle);
    /// <summary>
    /// Turns the raw factor into a percentage text and places it in the trophy's own description
    /// term. A factor of 1.25 becomes 25, is wrapped by the plain percentage term because isUpgrade
    /// is false, and then fills the sentence. The factory has no influence on the result.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers name the factory the text is about; the term is the same for every factory.")]
    public static string SecondaryTrophyEffectDescription(Trophy trophyModelTrophy, double secondaryEffectValue, Factory factory) =>
        F(KeysOf(trophyModelTrophy).SecondaryDescription, TrophySecondaryEffectPercentageFromRaw(secondaryEffectValue, false));
    /// <summary>
    /// The term is the group's type title, so two trophies of the same group and level give the
    /// same text.
    /// </summary>
    public static string TrophyTypeWithLevel(Trophy trophy, int level) => F(KeysOf(trophy).TypeTitle, level);

    // Trophy effect values ------------------------------------------------------------------------------------

    public static string FormatTrophySecondaryValue(double secondaryEffectValue) => OptionalDigitsAfterDot((secondaryEffectValue - 1) * 100);
    /// <summary>
    /// Expects a number that is already formatted and only adds the percentage wording; isUpgrade
    /// selects the upgrade variant of the term. Use the FromRaw method below for a raw factor,
    /// since no conversion happens here.
    /// </summary>
    public static string TrophySecondaryEffectPercentageValue(string formattedValue, bool isUpgrade) =>
        F(isUpgrade ? LocaKeys.PercentageUpgrade : LocaKeys.Percentage, formattedValue);
    /// <summary>
    /// Converts a raw factor and then wraps it. The factor is relative to 1: 1.5 gives 50, 1 gives
    /// 0, and 0.75 gives -25. Passing a value that is already a percentage, such as 50, would be
    /// read as a factor and give 4900.
    /// </summary>
    public static string TrophySecondaryEffectPercentageFromRaw(double rawValue, bool isUpgrade) =>
        TrophySecondaryEffectPercentageValue(FormatTrophySecondaryValue(rawValue), isUpgrade);
    /// <summary>
    /// Adds the plus wording around the finished percentage text through the PlusItem term. The
    /// plus does not depend on the sign of the value, so a factor below 1 would still be given it.
    /// </summary>
    public static string PlusTrophySecondaryEffectPercentageFromRaw(double rawValue, bool isUpgrade) =>
        F(LocaKeys.PlusItem, TrophySecondaryEffectPercentageFromRaw(rawValue, isUpgrade));
    /// <summary>
    /// Uses the same term as SoldBoostUpgrade but fills it with a money text for the given factory,
    /// where SoldBoostUpgrade inserts a plain number. A change to the term's wording must suit
    /// both.
    /// </summary>
    public static string TrophySecondaryEffectCashUpgradeValue(Factory factory, double amount) => F(LocaKeys.SoldBoostUpgrade, MoneyMinifyFormat(factory, amount));
    public static string SoldBoostUpgrade(double primaryEffectValue) => F(LocaKeys.SoldBoostUpgrade, OptionalDigitsAfterDot(primaryEffectValue));
    /// <summary>
    /// Formats the value through Number without scaling it, unlike the secondary effects, which are
    /// converted from a factor.
    /// </summary>
    public static string TotalTrophyBoostIncome(double value) => F(LocaKeys.TotalTrophyBoostIncome, Number(value));
    /// <summary>
    /// Nests two terms: the total boost text is built first and becomes the argument of the title
    /// term.
    /// </summary>
    public static string IncomeBoostFromTrophy(double primaryEffectValue) => F(LocaKeys.UpdatedCurrentBoostTitle, TotalTrophyBoostIncome(primaryEffectValue));

    // Rarities ------------------------------------------------------------------------------------------------

    public static string TrophyRarity(TrophyRarity rarity) => T(rarity switch
    {
        RarityId.Common => LocaKeys.RarityCommon,
        RarityId.Rare => LocaKeys.RarityRare,
        RarityId.Epic => LocaKeys.RarityEpic,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    });

    /// <summary>
    /// Parallel to TrophyRarity but with the separate value keys, so a new rarity needs an arm in
    /// both switches or one of them throws. The arms use the RarityId alias because inside this
    /// class the simple name TrophyRarity in an expression refers to the method of that name, not
    /// to the enum.
    /// </summary>
    public static string TrophyRarityValue(TrophyRarity rarity) => T(rarity switch
    {
        RarityId.Common => LocaKeys.RarityCommonValue,
        RarityId.Rare => LocaKeys.RarityRareValue,
        RarityId.Epic => LocaKeys.RarityEpicValue,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    });

    /// <summary>
    /// Wraps the rarity's value text, not its plain name, in the tag term. An unknown rarity throws
    /// in TrophyRarityValue before the tag is built.
    /// </summary>
    public static string RarityTag(TrophyRarity rarity) => F(LocaKeys.RarityTag, TrophyRarityValue(rarity));
    /// <summary>"Common Lvl 3": the rarity and the level as one phrase, the way the super worker cards write it.</summary>
    public static string TrophyRarityAndLevel(TrophyRarity rarity, int level) =>
        F(LocaKeys.SuperWorkerRarityAndLevelAmount, TrophyRarity(rarity), Number(level));
    /// <summary>
    /// Colour is applied first and italics around it, both to the rarity alone; the level label
    /// stays unstyled. The order of rarity, space and level is fixed in code, whereas
    /// TrophyRarityAndLevel leaves it to a term.
    /// </summary>
    public static string TrophyRarityWithLevel(TrophyRarity rarity, int level, Color color) => TrophyRarity(rarity).Colorize(color).Italic() + " " + LevelLabel(level);
    /// <summary>
    /// Combines the level heading and the level text through the general label-with-value term, so
    /// separator and order come from the translation.
    /// </summary>
    public static string LevelLabel(int level) => F(LocaKeys.LabelWithValue, LevelHeader(), Level(level));

    // Prestige ------------------------------------------------------------------------------------------------

    /// <summary>A prestige amount: the prestige icon and the shortened amount (the term places the two).</summary>
    public static string PrestigeAmount(double amount, bool decimalsAllowed) =>
        F(LocaKeys.PrestigeAmount, NumberFormatterService.GetPrestigeCashSymbol(), Amount(amount, decimalsAllowed));
    /// <summary>
    /// Here Factory is called as a method of this class that returns the factory's display text,
    /// although the parameter's type has the same name. The next two accessors insert it in the
    /// same way.
    /// </summary>
    public static string PrestigeConfirmationTitle(Factory factory) => F(LocaKeys.PrestigeConfirmationTitle, Factory(factory));
    public static string PrestigeSuccessfulTitle(Factory factory) => F(LocaKeys.PrestigeSuccessfulTitle, Factory(factory));
    public static string PrestigeConfirmationDescription(Factory factory) => F(LocaKeys.PrestigeConfirmationDescription, Factory(factory));
    /// <summary>
    /// The amount is the first argument and the localized heading from YouReceived the second, so
    /// the term decides which comes first. Decimals are turned off for the amount.
    /// </summary>
    public static string PrestigeAmountReceived(double amount) => F(LocaKeys.PrestigeAmountReceived, PrestigeAmount(amount, false), YouReceived());
    /// <summary>
    /// Both sums are formatted separately, each with its own prestige icon and without decimals.
    /// The base amount must come first and the additional amount second.
    /// </summary>
    public static string PrestigeAmountWithSecondaryEffect(double amount, double additionalAmount) =>
        F(LocaKeys.PrestigeAmountWithSecondaryEffect, PrestigeAmount(amount, false), PrestigeAmount(additionalAmount, false));
    public static string UnlockTrophyDescription(double amount) => F(LocaKeys.UnlockTrophyDescription, PrestigeAmount(amount, false));
    /// <summary>
    /// The one value inserted is the prestige currency symbol; the result is the same for every
    /// factory passed in.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers name the factory the text is about; the term is the same for every factory.")]
    public static string NewTrophyDescription(Factory factory) => F(LocaKeys.NewTrophyDescription, NumberFormatterService.GetPrestigeCashSymbol());
    public static string PrestigeNetworthInfoHeaderDescription() => F(LocaKeys.PrestigeNetworthInfoHeaderDescription, NumberFormatterService.GetPrestigeCashSymbol());

    /// <summary>
    /// Shows net worth next to the prestige currency it would bring. The decimals flag applies to
    /// both numbers, while the highlight touches just the gain. The factory does not affect the
    /// text.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers name the factory the text is about; the term is the same for every factory.")]
    public static string NetworthAndResultingPrestigeCurrency(Factory factory, double currentFactoryNetworth, double currentPrestigeCurrencyGain, bool highlightPrestigeCurrency, bool decimalsAllowed)
    {
        // The gain is shortened to text before the optional highlight, because the highlight term
        // wraps a finished string.
        var gain = NumberFormatterService.MinifyFormat(currentPrestigeCurrencyGain, decimalsAllowed);
        // Reassigns gain to the highlighted version, so the return below is the same for both
        // cases and the symbol stays outside the highlight.
        if (highlightPrestigeCurrency) gain = F(LocaKeys.NumberHighlightYellow, gain);
        // Argument order is net worth, currency symbol, gain. The term refers to them by position,
        // so reordering them here would mix up the sentence in every translation.
        return F(LocaKeys.NetworthAndResultingPrestigeCurrency, NumberFormatterService.MinifyFormat(currentFactoryNetworth, decimalsAllowed), NumberFormatterService.GetPrestigeCashSymbol(), gain);
    }

    /// <summary>
    /// Current comes before total; both are integers, so a swapped call compiles and reads as 11 of
    /// 3 instead of 3 of 11.
    /// </summary>
    public static string TrophiesUnlocked(int current, int total) => F(LocaKeys.TrophiesUnlocked, current, total);
    /// <summary>
    /// Uses the trophy's title, so a trophy missing from TrophyTerms throws here too.
    /// </summary>
    public static string TrophyReceived(Trophy trophy) => F(LocaKeys.YouReceivedFormatted, TrophyTitle(trophy));
    public static string LevelUpTimesX(int amountOfLevels) => F(LocaKeys.LevelUpX, amountOfLevels);

    // Salvaging -----------------------------------------------------------------------------------------------

    public static string SalvageLabel() => F(LocaKeys.SalvageLabel, InlineSpriteService.SalvageSprite());
    /// <summary>
    /// States just the reward. SalvageLongDescription also gives the cost.
    /// </summary>
    public static string SalvageShortDescription(double amount) => F(LocaKeys.SalvageShortDescription, PrestigeAmount(amount, false));
    /// <summary>
    /// The cost is written as supercash and the reward as a prestige amount, each with its own
    /// formatter. Both parameters are doubles, so swapping them shows each sum in the wrong
    /// currency. The factory does not change the text.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Callers name the factory the text is about; the term is the same for every factory.")]
    public static string SalvageLongDescription(double cost, double reward, Factory factory) => F(LocaKeys.SalvageLongDescription, SupercashAmount(cost), PrestigeAmount(reward, false));

    // Friends -------------------------------------------------------------------------------------------------

    public static string FriendBoostInfo(double boost) => F(LocaKeys.FriendBoostInfo, InlineSpriteService.IncomeBoost() + F(LocaKeys.PlusItem, Percentage(boost)));
    /// <summary>
    /// Boosts come in as fractions and are multiplied by 100 before formatting. Five friends at 0.1
    /// with a total of 0.5 give the arguments 5, the friends icon, 10 and 50. The total is taken
    /// from the caller and not recomputed, so the caller must keep the three figures consistent.
    /// </summary>
    public static string TotalFriendBoostCalculation(int boostingFriendsAmount, double boost, double totalBoost) =>
        F(LocaKeys.TotalFriendBoostCalculation, boostingFriendsAmount, InlineSpriteService.FriendsBonusIcon(), Number(boost * 100), Number(totalBoost * 100));

    /// <summary>
    /// This accessor and the three below read keys whose names differ from their own. Find the text
    /// by its key, and check who else reads that key before rewording the term.
    /// </summary>
    public static string PlayWithFriends() => T(LocaKeys.SocialPanelTitle);
    public static string Awesome() => T(LocaKeys.AcceptTermsAndConditions);
    public static string TrophySalvaged() => T(LocaKeys.TrophSalvaged);
    /// <summary>
    /// Reads the same key as PermanentSalesBoost and the matching sales modifier name, so these
    /// texts change together.
    /// </summary>
    public static string SalesCashClock() => T(LocaKeys.PermanentSalesBoost);

    /// <summary>
    /// From here on the accessors return fixed terms without inserting values, so figures such as
    /// amounts or counts have to be shown beside them by the caller.
    /// </summary>
    public static string PrestigeTitle() => T(LocaKeys.PrestigeTitle);
    public static string PrestigeButton() => T(LocaKeys.PrestigeButton);
    public static string PrestigeCurrency() => T(LocaKeys.PrestigeCurrency);
    public static string PrestigeConfirmationKeptTitle() => T(LocaKeys.PrestigeConfirmationKeptTitle);
    public static string PrestigeConfirmationKeptUpgrades() => T(LocaKeys.PrestigeConfirmationKeptUpgrades);
    public static string PrestigeConfirmationKeptSkill() => T(LocaKeys.PrestigeConfirmationKeptSkill);
    public static string PrestigeConfirmationKeptFactories() => T(LocaKeys.PrestigeConfirmationKeptFactories);
    public static string PrestigeBestLabel() => T(LocaKeys.PrestigeBestLabel);
    public static string StretchGoalLabel() => T(LocaKeys.StretchGoalLabel);
    public static string RestartNow() => T(LocaKeys.RestartNow);
    public static string PrestigeExplaination() => T(LocaKeys.PrestigeExplaination);
    public static string PrestigeTeaserTitle() => T(LocaKeys.PrestigeTeaserTitle);
    public static string PrestigeTeaserDescription() => T(LocaKeys.PrestigeTeaserDescription);
    public static string NoTrophiesUnlocked() => T(LocaKeys.NoTrophiesUnlocked);
    public static string AllTrophiesUnlocked() => T(LocaKeys.AllTrophiesUnlocked);
    public static string UnlockButton() => T(LocaKeys.UnlockButton);
    public static string Unlocks() => T(LocaKeys.Unlocks);
    public static string InfoButtonShort() => T(LocaKeys.InfoButtonShort);
    public static string TrophiesTitle() => T(LocaKeys.TrophiesTitle);
    public static string MyTrophies() => T(LocaKeys.MyTrophies);
    public static string LockedTrophies() => T(LocaKeys.LockedTrophies);
    /// <summary>
    /// Shares its key with the Common arm of TrophyRarity. The same holds for the rare and epic
    /// accessors below, which suit callers that have no rarity value to pass.
    /// </summary>
    public static string RarityCommon() => T(LocaKeys.RarityCommon);
    public static string RarityRare() => T(LocaKeys.RarityRare);
    public static string RarityEpic() => T(LocaKeys.RarityEpic);
    /// <summary>
    /// The switch in TrophyRarityValue has no arm for this key, so this text cannot be obtained by
    /// passing a rarity there. The three accessors below do share their keys with that switch.
    /// </summary>
    public static string RarityRegularValue() => T(LocaKeys.RarityRegularValue);
    public static string RarityCommonValue() => T(LocaKeys.RarityCommonValue);
    public static string RarityRareValue() => T(LocaKeys.RarityRareValue);
    public static string RarityEpicValue() => T(LocaKeys.RarityEpicValue);
    public static string UnlockTrophyTitle() => T(LocaKeys.UnlockTrophyTitle);
    public static string UnlockTrophiesPrompt() => T(LocaKeys.UnlockTrophiesPrompt);
    public static string NewTrophyTitle() => T(LocaKeys.NewTrophyTitle);
    public static string UnavailableButton() => T(LocaKeys.UnavailableButton);
    public static string SalvageTrophyTitle() => T(LocaKeys.SalvageTrophyTitle);
    public static string SalvageTooltip() => T(LocaKeys.SalvageTooltip);
    public static string Claim() => T(LocaKeys.Claim);
    public static string Coupon() => T(LocaKeys.Coupon);
    public static string GotACoupon() => T(LocaKeys.GotACoupon);
    public static string EnterCodeToRedeemGift() => T(LocaKeys.EnterCodeToRedeemGift);
    public static string InvalidCode() => T(LocaKeys.InvalidCode);
    public static string NoConnection() => T(LocaKeys.NoConnection);
    public static string Coupons() => T(LocaKeys.Coupons);
    public static string Connecting() => T(LocaKeys.Connecting);
    public static string CouponClaimedSuccessfully() => T(LocaKeys.CouponClaimedSuccessfully);
    public static string BalanceUpdateTitle() => T(LocaKeys.BalanceUpdateTitle);
    public static string BalanceUpdateSubtitle() => T(LocaKeys.BalanceUpdateSubtitle);
    public static string BalanceUpdateDescriptionTitle() => T(LocaKeys.BalanceUpdateDescriptionTitle);
    public static string BalanceUpdateDescriptionContent() => T(LocaKeys.BalanceUpdateDescriptionContent);
    public static string Connect() => T(LocaKeys.Connect);
    public static string Invite() => T(LocaKeys.Invite);
    public static string ConnectToFacebookPrompt() => T(LocaKeys.ConnectToFacebookPrompt);
    public static string TotalFriendBoostHeader() => T(LocaKeys.TotalFriendBoostHeader);
    public static string InviteYourFriendsPrompt() => T(LocaKeys.InviteYourFriendsPrompt);
    public static string FacebookTermsAndConditionsInfo() => T(LocaKeys.FacebookTermsAndConditionsInfo);
    public static string FacebookNoCloudSavingInfo() => T(LocaKeys.FacebookNoCloudSavingInfo);
    public static string FriendBoostNoConnectionInfo() => T(LocaKeys.FriendBoostNoConnectionInfo);
    public static string FacebookInviteDefaultMessage() => T(LocaKeys.FacebookInviteDefaultMessage);
    /// <summary>
    /// A general term that takes no trophy; SecondaryTrophyEffectTitle gives the heading of one
    /// particular trophy.
    /// </summary>
    public static string SecondaryTrophyEffect() => T(LocaKeys.SecondaryTrophyEffect);
    public static string Networth() => T(LocaKeys.Networth);
    /// <summary>
    /// Takes no arguments, while the header counterpart is filled with the prestige currency
    /// symbol. A symbol placeholder in this term would stay unfilled.
    /// </summary>
    public static string PrestigeNetworthInfoFooterDescription() => T(LocaKeys.PrestigeNetworthInfoFooterDescription);
    /// <summary>
    /// The current, best and minimum texts are three independent terms and contain no amount.
    /// </summary>
    public static string CurrentPrestigeText() => T(LocaKeys.CurrentPrestigeText);
    public static string BestPrestigeText() => T(LocaKeys.BestPrestigeText);
    public static string MinimumPrestigeText() => T(LocaKeys.MinimumPrestigeText);
}
