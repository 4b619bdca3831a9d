using _Scripts.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.Persons;

namespace _Scripts.Entities.Social;

/// <summary>What building the social panel gives: the status model and controller, the panel's visible model and controller, the own-player row's controller and the view.</summary>
public sealed record SocialPanelBundle(
    McBundle<SocialStatusModel, SocialStatusController> SocialStatusMcBundle,
    McBundle<VisibleModel, PanelController> SocialPanelVisibleMcBundle,
    PersonItemController LocalPersonItemController,
    SocialPanelView View);
