using _Scripts.Core;
using _Scripts.Entities.Ui;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The map's VIP offer as the map's super workers open it: its stackable panel, once the offer is built.</summary>
public interface IMapVipOffer
{
    McBundle<VisibleModel, PanelController>? StackablePanel { get; }
}
