using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>
/// The offer frames of a scene: each a delayed panel (not stackable) whose frame, taken from its pool and named after the
/// offer, holds one offer panel. The frame is shown while the panel is visible. The frame draws its own close button
/// beside the offer, so the panel background's outer close stays hidden: one close, not two.
/// </summary>
public sealed class OffersViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, PanelFactory panels,
    PanelSystemModel panelSystem) : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<OfferPanelFrameView>? _frames;

    protected override void SetupViewPools() =>
        _frames = CreateViewPool(p => new Template<OfferPanelFrameView>(OfferPanelFrameTemplates.PooledName, OfferPanelFrameTemplates.Build).Instantiate(p));

    public PanelSystemModel PanelSystem => panelSystem;

    /// <summary>A frame named <paramref name="name"/> and its panel, hidden until opened.</summary>
    public (OfferPanelFrameView Frame, McBundle<VisibleModel, PanelController> Panel) CreateOfferPopupMvcBundle(string name)
    {
        Initialize();
        var frame = GetView(_frames ?? throw new InvalidOperationException("The offer frames' pool is not set up."));
        frame.SceneObject.Name = name;
        var panel = panels.CreateDelayedPanelMcBundle(panelSystem, useCloseButton: false, stackable: false);
        frame.VisibleModel = panel.Model;
        frame.VisibleController = panel.Controller;
        frame.Initialize(SceneDisposer);
        return (frame, panel);
    }
}
