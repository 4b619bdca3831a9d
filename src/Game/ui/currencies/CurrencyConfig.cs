using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.Ui.Currencies;

/// <summary>The look of currency displays and prices: per display type a text colour and an icon, and the price colours.</summary>
public sealed class CurrencyConfig : AbstractConfig
{
    public List<CurrencyTypeSetting> CurrencyTypeSettings { get; init; } =
    [
        new(CurrencyViewType.SuperCash, new Color(0.36f, 0.85f, 0.36f), "SuperCash"),
        new(CurrencyViewType.SkillPoint, new Color(0.33f, 0.66f, 1f), "SkillPoint"),
        new(CurrencyViewType.Prestige, new Color(1f, 0.8f, 0.25f), "PrestigeCurrency"),
        new(CurrencyViewType.EventTickets, new Color(1f, 0.55f, 0.2f), "EventTickets"),
        new(CurrencyViewType.IdleCash, new Color(1f, 1f, 1f), "Clock"),
        new(CurrencyViewType.EventBadges, new Color(1f, 0.85f, 0.4f), "EventBadge"),
        new(CurrencyViewType.SuperGems, new Color(0.8f, 0.45f, 1f), "SuperGem"),
    ];

    /// <summary>The price colour when the player can pay it.</summary>
    public Color FontColorEnoughCash { get; init; } = new(1f, 1f, 1f);

    /// <summary>The price colour when the player cannot pay it.</summary>
    public Color FontColorNotEnoughCash { get; init; } = new(243 / 255f, 69 / 255f, 69 / 255f);

    /// <summary>The colour of the first setting of the type; a type without a setting fails like an empty search.</summary>
    public Color GetCurrencyTextColor(CurrencyViewType type) => CurrencyTypeSettings.First(s => s.CurrencyViewType == type).CurrencyTextColor;

    public string GetCurrencyIcon(CurrencyViewType type) => CurrencyTypeSettings.First(s => s.CurrencyViewType == type).CurrencyIcon;
}
