/*
 * Builds the wording for boost items, their rarities, mystery boosts and the boost tutorial hints.
 * Fixed texts need only a LocaKeys key, while the enum-driven methods choose a key or accessor in
 * a switch and throw ArgumentOutOfRangeException for a value without a case, so a new enum member
 * needs its own case. Longer texts are nested from smaller ones, as in the mystery boost
 * confirmation, which joins a name and a price. Nothing is stored here;
 * LocalizationServiceInitializer hands the importer and the language to LocalizationService.Setup
 * at start-up.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Text;
using _Scripts.Services.Localization.Sprites;
using Engine;

namespace _Scripts.Services.Localization.Service;

/// <summary>The consumable-item inventory, boost-type descriptions and rarities, mystery boosts and the boost tutorial hints.</summary>
public static partial class LocalizationService
{
    public static string AutomateYourFactoryFirst() => T(LocaKeys.AutomateYourFactoryFirst);
    public static string PossibleRewards() => T(LocaKeys.PossibleRewards);
    public static string NewBoostsAppearIn() => T(LocaKeys.NewBoostsAppearIn);
    public static string OneMoreTime() => T(LocaKeys.OneMoreTime);
    public static string CombineMoreBoosts() => T(LocaKeys.CombineMoreBoosts);
    public static string CombineMultipleBoosts() => T(LocaKeys.CombineMultipleBoosts);
    public static string BoostYourIncome() => T(LocaKeys.BoostYourIncome);
    public static string Unlock() => T(LocaKeys.Unlock);
    public static string YourBoostRanOut() => T(LocaKeys.YourBoostRanOut);
    public static string CheckYourInventoryForMore() => T(LocaKeys.CheckYourInventoryForMore);
    public static string ClaimYourFreeSuperCash() => T(LocaKeys.ClaimYourFreeSuperCash);
    public static string RarityMythicValue() => T(LocaKeys.Mythic);

    /// <summary>The description of a boost type, by its factor and duration (the ten-fold ten-minute boost reads its own text).</summary>
    public static string ConsumableBoostTypeDescription(ConsumableBoostType type) => F(type switch
    {
        ConsumableBoostType.Factor_2x_600s => LocaKeys.BoostDescription2x10m,
        ConsumableBoostType.Factor_2x_3600s => LocaKeys.BoostDescription2x1h,
        ConsumableBoostType.Factor_5x_600s => LocaKeys.BoostDescription5x10m,
        ConsumableBoostType.Factor_5x_3600s => LocaKeys.BoostDescription5x1h,
        ConsumableBoostType.Factor_10x_600s => LocaKeys.BoostDescription10x10m,
        ConsumableBoostType.Factor_10x_3600s => LocaKeys.BoostDescription10x1h,
        ConsumableBoostType.Factor_4x_14400s => LocaKeys.BoostDescription4x4h,
        ConsumableBoostType.Factor_6x_7200s => LocaKeys.BoostDescription6x2h,
        ConsumableBoostType.Factor_5x_300s => LocaKeys.BoostDescription5x5m,
        ConsumableBoostType.Factor_2x_604800s => LocaKeys.BoostDescription2x7d,
        ConsumableBoostType.Factor_3x_259200s => LocaKeys.BoostDescription3x3d,
        ConsumableBoostType.Factor_7x_604800s => LocaKeys.BoostDescription7x7d,
        ConsumableBoostType.Factor_25x_300s => LocaKeys.BoostDescription25x5m,
        ConsumableBoostType.Factor_10x_300s => LocaKeys.BoostDescription10x5m,
        ConsumableBoostType.Factor_25x_600s => LocaKeys.BoostDescription25x10m,
        ConsumableBoostType.Factor_100x_300s => LocaKeys.BoostDescription100x5m,
        ConsumableBoostType.Factor_1000x_300s => LocaKeys.BoostDescription1000x5m,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    }, InlineSpriteService.ClockSprite());

    public static string ConsumableBoostRarityType(ConsumableBoostRarity rarity) => rarity switch
    {
        ConsumableBoostRarity.Common => RarityCommonValue(),
        ConsumableBoostRarity.Rare => RarityRareValue(),
        ConsumableBoostRarity.Epic => RarityEpicValue(),
        ConsumableBoostRarity.Legendary => RarityLegendaryValue(),
        ConsumableBoostRarity.Mythic => RarityMythicValue(),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>
    /// The rarity is turned into its text before the colour is applied, so a rarity without a case
    /// throws here too.
    /// </summary>
    public static string ConsumableBoostRarityTypeColored(ConsumableBoostRarity rarity, Color color) => ConsumableBoostRarityType(rarity).Colorize(color);

    /// <summary>
    /// The boosts category shares the BoostsLabel key with the BoostsLabel method, so a change to
    /// that term shows in both places.
    /// </summary>
    public static string UsableItemCategoryTitle(ConsumableItemCategory consumableItemCategory) => consumableItemCategory switch
    {
        ConsumableItemCategory.InstantCashItems => T(LocaKeys.InstantCash),
        ConsumableItemCategory.ConsumableBoosts => T(LocaKeys.BoostsLabel),
        _ => throw new ArgumentOutOfRangeException(nameof(consumableItemCategory), consumableItemCategory, null),
    };

    /// <summary>
    /// The clock sprite is an argument of its own here, so the duration comes from Time rather than
    /// TimeWithInlineSprite, and PlusItem wraps the duration before it is inserted.
    /// </summary>
    public static string PlusFreeInstantCashItem(double timeInSeconds) => F(LocaKeys.PlusFreeInstantCashItem, InlineSpriteService.ClockSprite(), PlusItem(Time(timeInSeconds, 2)));
    public static string TimeInstantCashItem(double timeInSeconds) => F(LocaKeys.TimeInstantCashItem, TimeWithInlineSprite(timeInSeconds, 2));
    public static string FirstXDaysFree(int days) => F(LocaKeys.FirstXDaysFree, days);

    /// <summary>
    /// SmallMysteryBoost reads the key MysteryBoost; the enum member and the key differ in name.
    /// </summary>
    public static string MysteryBoostTypeName(MysteryBoostType mysteryBoostType) => mysteryBoostType switch
    {
        MysteryBoostType.SuperMysteryBoost => T(LocaKeys.SuperMysteryBoost),
        MysteryBoostType.SmallMysteryBoost => T(LocaKeys.MysteryBoost),
        _ => throw new ArgumentOutOfRangeException(nameof(mysteryBoostType), mysteryBoostType, null),
    };

    public static string ChanceUpToFactor(double factor) => F(LocaKeys.ChanceUpToFactor, AmountTimes(factor));
    /// <summary>
    /// The factor reaches Percentage unscaled, whereas EconomyLocalization.PercentageFree
    /// multiplies its fraction by 100 first (0.25 becomes 25). Callers must therefore pass the
    /// value in the scale Percentage takes.
    /// </summary>
    public static string FactorChance(double factor) => F(LocaKeys.FactorChance, Percentage(factor));

    /// <summary>The purchase type must be super cash or event tickets, even for a free mystery boost.</summary>
    public static string BuyMysteryBoostConfirmation(MysteryBoostType mysteryBoostType, double price, BundlePurchaseType purchaseType)
    {
        // The name is resolved first, so an unlisted mystery boost type throws before the purchase
        // type is looked at.
        var name = MysteryBoostTypeName(mysteryBoostType);
        // This switch runs whatever the price is, which is why an unlisted purchase type throws
        // even at price 0. EconomyLocalization.BundlePurchaseTypeAmount tests the price first and
        // returns the free text for any type.
        var priceText = purchaseType switch
        {
            BundlePurchaseType.EventTicketPurchase => EventTicketsAmount(price),
            BundlePurchaseType.SupercashPurchase => SupercashAmount(price),
            _ => throw new ArgumentOutOfRangeException(nameof(purchaseType), purchaseType, null),
        };
        // A price of 0 or below replaces the currency text just built, so the confirmation names
        // the item with the free text instead of a zero amount.
        if (price <= 0) priceText = T(LocaKeys.Free);
        return F(LocaKeys.BuyFor, name, priceText);
    }

    public static string FirstFinishTheBoostTutorialAtWorkstationX(int buyConsumableBoostTutorialSlot) =>
        F(LocaKeys.FirstFinishTheBoostTutorialAtWorkstationX, buyConsumableBoostTutorialSlot);
    /// <summary>
    /// The order, claim word and then amount, is fixed in code by the joining space, so a
    /// translation cannot reorder the two.
    /// </summary>
    public static string ClaimTimesAmount(double amount) => Claim() + " " + TimesAmount(amount);
}
