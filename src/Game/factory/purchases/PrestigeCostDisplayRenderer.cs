using Engine.UI;

namespace _Scripts.Entities.Purchasing;

/// <summary>Prices in prestige currency without decimals.</summary>
public sealed class PrestigeCostDisplayRenderer : ICostDisplayRenderer
{
    public void Render(Text costText, double price, Factory factory) => costText.Value = EconomyLocalization.PrestigeAmount(price);
}
