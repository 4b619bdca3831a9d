using Engine;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The worker panel of a loaded factory: its object, views, the controller that opens it, and its visibility.</summary>
public sealed record SuperWorkerUpgradeBundle(SceneObject Root, SuperWorkerUpgradePanelView View, WorkerRerollView Reroll,
    SuperWorkerUpgradeController Controller, IVisibleModel Visible, PanelController PanelController);
