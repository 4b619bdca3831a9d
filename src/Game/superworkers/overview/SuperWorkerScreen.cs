using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The super workers' screen of a factory load (frame 36): its panel and controller, the HUD's button that opens it (none
/// without a HUD top bar), and its cards, made at its first opening (<see cref="Cards"/> gives none before).
/// </summary>
public sealed record SuperWorkerScreen(PanelController Controller, SuperWorkerPanelView Panel, OpenSuperWorkerScreenView? HudButton, Func<SuperWorkerScreenBundle?> Cards);
