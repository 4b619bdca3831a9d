using _Scripts.Core.FactoryFloor.Currencies.Enums;
using Engine;

namespace _Scripts.Entities.Ui.Currencies;

/// <summary>The text colour and icon sprite of one currency display type.</summary>
public sealed record CurrencyTypeSetting(CurrencyViewType CurrencyViewType, Color CurrencyTextColor, string CurrencyIcon);
