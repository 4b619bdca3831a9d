using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>The worker panel of a loaded factory: its object, views, the controller that opens it, and its visibility.</summary>
public sealed record SuperWorkerUpgradeBundle(SceneObject Root, SuperWorkerUpgradePanelView View, WorkerRerollView Reroll,
    SuperWorkerUpgradeController Controller, IVisibleModel Visible, PanelController PanelController);
