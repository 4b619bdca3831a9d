/*
 * Keeps the last amount given to SetAmount so that Localize can rebuild the whole line in another
 * language.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Shop.Coupons;

/// <summary>The claimed panel: the headline, the super cash received and the tap-to-continue line.</summary>
public sealed class CouponClaimedView : AbstractView
{
    public Text? AmountText { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();
    /// <summary>
    /// Stays 0 until the first SetAmount, and is stored even while AmountText is missing.
    /// </summary>
    private double _amount;

    public void SetAmount(double amount)
    {
        _amount = amount;
        // Rounding happens only for display; the stored amount stays as it was given.
        if (AmountText != null)
            AmountText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}",
                LocalizationService.GetLocalizedTerm(LocaKeys.YouReceived), LocalizationService.SupercashAmount(Math.Round(_amount)));
    }

    protected override void Setup() { }

    protected override void Localize()
    {
        foreach (var (key, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(key);
        // The amount line mixes a translated term with a number, so it is rebuilt here instead of
        // through TermTexts.
        SetAmount(_amount);
    }

    protected override void OnDispose() { }
}
