using Engine;
using _Scripts.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.Startup;

namespace _Scripts.Entities.Shop;

/// <summary>Takes the scene's "Full Screen Offer" panel from its pool; the load step wires and initializes it.</summary>
public sealed class FullScreenOffersFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private ViewPool<FullScreenOfferPanelView>? _panels;

    protected override void SetupViewPools() =>
        _panels = CreateViewPool(p => new Template<FullScreenOfferPanelView>(FullScreenOfferTemplates.PanelName, FullScreenOfferTemplates.Build).Instantiate(p));

    public FullScreenOfferPanelView TakePanel()
    {
        Initialize();
        return GetView(_panels ?? throw new InvalidOperationException("The full-screen offer's pool is not set up."));
    }
}
