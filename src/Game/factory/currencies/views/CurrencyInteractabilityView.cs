using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Entities.FactoryFloor.Currencies.Views;

/// <summary>Shows or hides the shop and info buttons of a currency display.</summary>
public sealed class CurrencyInteractabilityView : AbstractView
{
    public bool ShowShopButton { get; set; }
    public bool ShowInfoButton { get; set; }
    public SceneObject? ShopButton { get; set; }
    public SceneObject? InfoButton { get; set; }

    protected override void Setup()
    {
        ShopButton?.SetActive(ShowShopButton);
        InfoButton?.SetActive(ShowInfoButton);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
