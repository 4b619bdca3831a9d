using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Localization.Sprites;

namespace _Scripts.Services.Localization.Service;

/// <summary>
/// The economy's text accessors that the localization service does not offer yet (big-upgrade kinds, bundle prices,
/// prestige and ticket amounts, level-up labels). They read the term table like the service's own accessors and can
/// move into it unchanged.
/// </summary>
public static class EconomyLocalization
{
    private static string RoundedInteger(double amount) =>
        Math.Round(amount, MidpointRounding.ToEven).ToString("0", CultureInfo.CurrentCulture);

    /// <summary>The name of a kind of big upgrade; kinds without a name (skills, trophies) raise an error.</summary>
    public static string BigUpgrade(BigUpgradeType type) => LocalizationService.GetLocalizedTerm(type switch
    {
        BigUpgradeType.ExtraTransporter => LocaKeys.ExtraTransporter,
        BigUpgradeType.HugeCapacityIncrease => LocaKeys.HugeCapacityIncrease,
        BigUpgradeType.HugeProductionIncrease => LocaKeys.HugeProductionIncrase,
        BigUpgradeType.NewWorkstation => LocaKeys.NewWorkstation,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No text for big upgrade " + type),
    });

    /// <summary>A super-cash price: the super-cash sprite and the rounded amount.</summary>
    public static string SuperCashCostAmount(double cost) => LocalizationService.SupercashAmount(cost);

    /// <summary>A district's cash amount in the short magnitude format without decimals.</summary>
    public static string CashCost(District district, double cost) => LocalizationService.CashAmount(district, cost, false);

    public static string PrestigeAmount(double amount) =>
        LocalizationService.GetFormattedLocalizationTerm(LocaKeys.PrestigeAmount, InlineSpriteService.PrestigeGeneralFactorySprite(), RoundedInteger(amount));

    public static string EventTicketsAmount(double amount) =>
        LocalizationService.GetFormattedLocalizationTerm(LocaKeys.EventTicketsAmount, InlineSpriteService.EventTicketsSprite(), RoundedInteger(amount));

    /// <summary>The price of a bundle paid in an in-game currency: "Free" for 0 or less, else its currency amount.</summary>
    public static string BundlePurchaseTypeAmount(BundlePurchaseType purchaseType, double cost)
    {
        if (cost <= 0) return LocalizationService.GetLocalizedTerm(LocaKeys.Free);
        return purchaseType switch
        {
            BundlePurchaseType.EventTicketPurchase => EventTicketsAmount(cost),
            BundlePurchaseType.SupercashPurchase => LocalizationService.SupercashAmount(cost),
            _ => throw new ArgumentException("No Loca found for purchase type: " + purchaseType),
        };
    }

    public static string LevelUpX(int levels) => LocalizationService.GetFormattedLocalizationTerm(LocaKeys.LevelUpX, levels);

    public static string Lvl(int level) => LocalizationService.GetFormattedLocalizationTerm(LocaKeys.Lvl, level);

    public static string PlusSuperCash(double amount) =>
        LocalizationService.GetFormattedLocalizationTerm(LocaKeys.PlusItem, LocalizationService.SupercashAmount(amount));

    /// <summary>The confirmation of a super-gem package: "Buy" and the amount of gems with their label.</summary>
    public static string BuySuperGemsConfirmation(double amount) => LocalizationService.BuySuperGemsConfirmation(amount);

    /// <summary>The ribbon of a package: the free share as a percentage.</summary>
    public static string PercentageFree(double fraction) =>
        LocalizationService.GetFormattedLocalizationTerm(LocaKeys.FreeAmount, LocalizationService.Percentage(Math.Round(fraction * 100, 2)));

    public static string Term(string key) => LocalizationService.GetLocalizedTerm(key);
}
