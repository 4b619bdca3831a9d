using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.SuperWorkers.Shop;

/// <summary>
/// The game scene's shop panel as the features below the shop reach it in a factory load (the shop's panel step publishes
/// it): the HUD's shop button, the panel's close button, its controller (a purchase confirmation asked in the shop backs
/// out to it) and opening it at its first section.
/// </summary>
public interface IShopPanel
{
    SceneObject? ShopButton { get; }

    Button? CloseButton { get; }

    PanelController? Controller { get; }

    void Open();
}
