/*
 * Setup picks a text colour and a sprite name from CurrencyType and writes them once to the amount
 * text and icon, skipping whichever is null. Cash has a fixed colour and a sprite chosen by the
 * factory's district; the other types ask the config, except that the prestige sprite name is
 * fixed here. The properties must be set before Setup runs, since a later change redraws nothing.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Currencies;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>The text colour and icon of a currency display.</summary>
public sealed class CurrencyVisualsView : AbstractView
{
    public CurrencyViewType CurrencyType { get; set; }
    public Factory Factory { get; set; }
    public CurrencyConfig? CurrencyConfig { get; set; }
    public Text? AmountText { get; set; }
    public Image? Icon { get; set; }

    /// <summary>The cash colour of the district until the factory visuals exist.</summary>
    public static Color FactoryCashTextColor() => new(1f, 0.92f, 0.35f);

    protected override void Setup()
    {
        var config = CurrencyConfig ?? new CurrencyConfig();
        // The range pattern compares the enum's numeric values, so renumbering its members changes
        // which types reach the config. An unmatched type throws before the text or icon is
        // touched.
        var color = CurrencyType switch
        {
            CurrencyViewType.Money => FactoryCashTextColor(),
            >= CurrencyViewType.SuperCash and <= CurrencyViewType.SuperGems => config.GetCurrencyTextColor(CurrencyType),
            _ => throw new ArgumentOutOfRangeException(nameof(CurrencyType), CurrencyType, "Unknown CurrencyViewType: " + CurrencyType),
        };
        // Factory matters only for Money, where the district is clamped to 1 to 6, so a district 8
        // would give Cash_F6.
        var icon = CurrencyType switch
        {
            CurrencyViewType.Money => CashSprite(Factory),
            CurrencyViewType.Prestige => "PrestigeCurrency",
            CurrencyViewType.SuperCash or CurrencyViewType.SkillPoint or CurrencyViewType.EventTickets or CurrencyViewType.IdleCash
                or CurrencyViewType.EventBadges or CurrencyViewType.SuperGems => config.GetCurrencyIcon(CurrencyType),
            _ => throw new ArgumentOutOfRangeException(nameof(CurrencyType), CurrencyType, "Unknown CurrencyViewType: " + CurrencyType),
        };
        if (AmountText != null) AmountText.Color = color;
        if (Icon != null) Icon.Sprite = SpriteLibrary.Get(icon);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }

    /// <summary>The sprite name of a factory's district cash.</summary>
    public static string CashSprite(Factory factory) => "Cash_F" + Math.Clamp((int)factory.ToDistrict(), 1, 6);
}
