using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.FactoryFloor.RateUs;

/// <summary>The rate-us panel and the feedback panel it leads to (frame 8).</summary>
public sealed record RateUsPanels(McBundle<VisibleModel, PanelController> RateUs, McBundle<VisibleModel, PanelController> Feedback);
