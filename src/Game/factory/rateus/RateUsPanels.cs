using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The rate-us panel and the feedback panel it leads to (frame 8).</summary>
public sealed record RateUsPanels(McBundle<VisibleModel, PanelController> RateUs, McBundle<VisibleModel, PanelController> Feedback);
