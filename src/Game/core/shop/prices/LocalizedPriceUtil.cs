using System.Globalization;
using System.Text.RegularExpressions;

namespace _Scripts.Core.Shop.Prices;

/// <summary>Scales a store product's price text by a factor, keeping its currency mark where it stood.</summary>
public static class LocalizedPriceUtil
{
    public const int DollarToCentsFactor = 100;
    public const double CentsToDollarFactor = 0.01;
    private static readonly Regex CurrencyMark = new("[^0-9., ]+", RegexOptions.CultureInvariant);

    public static string GetLocalizedPriceStringWithFactor(ILocalizedPriceSource iapPurchaseModel, double factor)
    {
        ArgumentNullException.ThrowIfNull(iapPurchaseModel);
        return GetLocalizedPriceStringWithFactor(iapPurchaseModel.LocalizedPriceString.CurrentValue, iapPurchaseModel.LocalizedPrice.CurrentValue, factor);
    }

    /// <summary>
    /// With no price yet the text comes back unchanged; otherwise the price in whole cents times the factor, cut to
    /// whole cents, in the current culture's number format, with the currency mark before it when the text starts
    /// with the mark and after it otherwise.
    /// </summary>
    public static string GetLocalizedPriceStringWithFactor(string priceString, decimal price, double factor)
    {
        if (price <= 0) return priceString;
        var cents = (int)(price * DollarToCentsFactor);
        var mark = CurrencyMark.Match(priceString ?? string.Empty) is { Success: true } m ? m.Value : string.Empty;
        var amount = Math.Round((int)(cents * factor) * CentsToDollarFactor, 2);
        var amountText = amount.ToString(CultureInfo.CurrentCulture);
        return (priceString ?? string.Empty).StartsWith(mark, StringComparison.Ordinal) ? mark + amountText : amountText + mark;
    }
}
