using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization.Service;
using Engine.UI;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>The trophy prices in prestige currency, whole, as the trophy section and its panels show them.</summary>
internal sealed class PrestigeAmountCostRenderer : ICostDisplayRenderer
{
    public void Render(Text costText, double price, Factory factory) => costText.Value = LocalizationService.PrestigeAmount(price, false);
}
