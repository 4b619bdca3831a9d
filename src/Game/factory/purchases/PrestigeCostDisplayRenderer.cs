/*
 * Writes the localized prestige amount of a price into the given text; the factory argument does
 * not affect the result.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Prices in prestige currency without decimals.</summary>
public sealed class PrestigeCostDisplayRenderer : ICostDisplayRenderer
{
    public void Render(Text costText, double price, Factory factory) => costText.Value = EconomyLocalization.PrestigeAmount(price);
}
