using _Scripts.Core.Domain;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Prices in the cash of its own factory's district, short format without decimals; the factory argument is not used.</summary>
public sealed class CashCostDisplayRenderer(Factory factory) : ICostDisplayRenderer
{
    public Factory Factory { get; } = factory;

    public void Render(Text costText, double price, Factory factory) => costText.Value = LocalizationService.CashAmount(Factory, price, false);
}
