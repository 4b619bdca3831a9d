using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Online.Persons;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>What building the social panel gives: the status model and controller, the panel's visible model and controller, the own-player row's controller and the view.</summary>
public sealed record SocialPanelBundle(
    McBundle<SocialStatusModel, SocialStatusController> SocialStatusMcBundle,
    McBundle<VisibleModel, PanelController> SocialPanelVisibleMcBundle,
    PersonItemController LocalPersonItemController,
    SocialPanelView View);
