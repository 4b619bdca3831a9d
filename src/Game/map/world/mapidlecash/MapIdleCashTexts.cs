/*
 * Builds the strings that the idle-cash views show. Each call looks its term up again and nothing
 * is kept here, so a view gets the new language by calling again from its Localize. Amounts are
 * formatted for their district first and then placed into a surrounding term where one is needed.
 */
using System.Globalization;
using _Scripts.Core.Domain;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>The map idle-cash panel's texts from the term table, in the current language.</summary>
internal static class MapIdleCashTexts
{
    private static string T(string key) => LocalizationService.GetLocalizedTerm(key);
    private static string F(string key, params object[] arguments) => LocalizationService.GetFormattedLocalizationTerm(key, arguments);

    public static string Collect() => T(LocaKeys.Collect);
    public static string AllDistricts() => T(LocaKeys.AllDistricts);
    public static string NotAvailable() => T(LocaKeys.NotAvailable);
    public static string Collected() => T(LocaKeys.Collected);
    public static string CurrentFactory() => T(LocaKeys.CurrentFactory);
    public static string NotBoosted() => T(LocaKeys.NotBoosted);
    public static string CollectedForAllDistricts() => T(LocaKeys.CollectedIdleCashForAllDistricts);
    public static string NotEnoughCashToCollect() => T(LocaKeys.NotEnoughCashToCollect);
    /// <summary>
    /// The district view hands this method itself to its collect button, so the lookup happens when
    /// the text is asked for, not when the button is built. The all-districts text below is used
    /// the same way by the panel.
    /// </summary>
    public static string AllFactoriesInDistrictMustBeUnlocked() => T(LocaKeys.AllFactoriesInDistrictMustBeUnlocked);
    public static string UnlockAllFactoriesInAllDistrictsFirst() => T(LocaKeys.UnlockAllFactoriesInAllDistrictsFirst);

    /// <summary>"Collect x{factor}", the factor with up to two decimals.</summary>
    public static string DoubleIt(double factor) => F(LocaKeys.DoubleIt, factor.ToString("0.##", CultureInfo.InvariantCulture));

    public static string Cash(District district, double amount) => LocalizationService.CashAmount(district, amount, false);
    public static string EqualsCash(District district, double amount) => F(LocaKeys.EqualsItem, Cash(district, amount));
    public static string PlusCash(District district, double amount) => F(LocaKeys.PlusItem, Cash(district, amount));
    /// <summary>
    /// "Boost All x{factor}": a campaign doubles sales, and each ad-campaign boost skill adds what its level brings
    /// above 1 (1.5 and 1.25 make (0.5 + 0.25 + 1) x 2 = 3.5).
    /// </summary>
    public static string BoostAll(IEnumerable<double> boostSkillParams) => LocalizationService.BoostAllTimesAmount(BoostAllFactor(boostSkillParams));

    /// <summary>
    /// Only the part above 1 of each parameter is summed, so a skill at 1 changes nothing. No
    /// skills give (0 + 1) x 2 = 2, and a single 1.2 gives (0.2 + 1) x 2 = 2.4.
    /// </summary>
    public static double BoostAllFactor(IEnumerable<double> boostSkillParams) => (boostSkillParams.Sum(p => p - 1) + 1) * 2;

    /// <summary>
    /// The item view calls this only while the remaining time is above zero and shows NotBoosted
    /// otherwise.
    /// </summary>
    public static string Boosted(TimeSpan remaining) => T(LocaKeys.BoostLabel) + " " + LocalizationService.Time(remaining.TotalSeconds, 2);
}
