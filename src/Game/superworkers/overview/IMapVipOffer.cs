using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>The map's VIP offer as the map's super workers open it: its stackable panel, once the offer is built.</summary>
public interface IMapVipOffer
{
    McBundle<VisibleModel, PanelController>? StackablePanel { get; }
}
