/*
 * Builds wired views for the factory scene: each view method makes its scene object from
 * ChangeFactoryTemplates and the config, registers it for destruction, hands it its models through
 * properties and then calls Initialize. Models and controllers take a shorter path, straight
 * through AddToScene. No result is kept between calls, so the caller carries them along:
 * FactoryPurchaseHintsLoadStep passes one purchasable-factories model to the map button and later
 * to the controller, and one visible bundle to both the pop-up's controller and its view.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Map.Factories.AvailableToBuy;
using _Scripts.Entities.Map.Factories.Bubble;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;
using HudMapButton = _Scripts.Entities.Map.Factories.ChangeFactoryButton.OpenMapButtonView;

namespace _Scripts.Entities.Map.Factories.Init;

/// <summary>
/// Builds the open-map button, the purchasable-factories model and controller, the can-afford bubble and the pop-up that a
/// factory can now be bought. Everything it creates goes to its scene's disposer; the views it builds are destroyed with it.
/// </summary>
public sealed class ChangeFactoryFactory : AbstractViewFactory
{
    private readonly ChangeFactoryConfig _config;
    private readonly VisibleFactory _visibleFactory;
    private readonly PanelSystemModel _panelSystemModel;
    /// <summary>
    /// This and the frame provider serve just the pop-up's controller, which gets them together
    /// with the time the pop-up stays.
    /// </summary>
    private readonly TimeProvider _timeProvider;
    private readonly FrameProvider _frameProvider;

    public ChangeFactoryFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        ChangeFactoryConfig config, VisibleFactory visibleFactory, PanelSystemModel panelSystemModel, TimeProvider timeProvider, FrameProvider frameProvider)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
    }

    public ChangeFactoryConfig Config => _config;

    /// <summary>
    /// Stays empty because nothing here is pooled: each call builds a new view from its template.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>The open-map button under <paramref name="parent"/> (the HUD's bottom strip), set up and initialized.</summary>
    public HudMapButton CreateOpenMapButtonView(Engine.Transform parent, SceneManagementFacade sceneManagementFacade,
        PurchasableFactoriesModel purchasableFactoriesModel, ScrollableModel scrollableModel)
    {
        // The parent is checked before the template runs, so a null parent fails with nothing
        // built.
        var view = ChangeFactoryTemplates.BuildOpenMapButton(parent ?? throw new ArgumentNullException(nameof(parent)), _config);
        // Registered before the checks below: if one of them throws, the half-wired button is
        // still destroyed with the scene.
        DestroyWithScene(view.SceneObject);
        view.SceneManagementFacade = sceneManagementFacade ?? throw new ArgumentNullException(nameof(sceneManagementFacade));
        view.PurchasableFactoriesModel = purchasableFactoriesModel ?? throw new ArgumentNullException(nameof(purchasableFactoriesModel));
        view.ScrollableModel = scrollableModel ?? throw new ArgumentNullException(nameof(scrollableModel));
        view.PanelSystemModel = _panelSystemModel;
        view.EventBus = EventBus;
        // Comes last, so that the view finds its models, facade and event bus already set.
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// The map button and the controller must be given the same instance; with two, what the
    /// controller does to its model would not reach the button.
    /// </summary>
    public PurchasableFactoriesModel CreatePurchasableFactoriesModel() => AddToScene(new PurchasableFactoriesModel());

    /// <summary>
    /// Separate from the button's creation because it needs the buy-first-factory tutorial, which
    /// itself needs the button's arrow parent. The order is therefore model, button, tutorial,
    /// controller.
    /// </summary>
    public PurchasableFactoriesController CreatePurchasableFactoriesController(PurchasableFactoriesModel purchasableFactoriesModel,
        IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnershipModels, IReadOnlyDictionary<Factory, ChangeFactoryModel> changeFactoryModels,
        ITutorialModel buyFirstFactoryTutorialModel) =>
        AddToScene(new PurchasableFactoriesController(purchasableFactoriesModel, factoryOwnershipModels, changeFactoryModels, buyFirstFactoryTutorialModel));

    /// <summary>
    /// The visible controller must come from the same bundle as the one given to
    /// SetupFactoryAvailableToBuyView, or this would drive a different visible than the pop-up's.
    /// PopUpSeconds is in seconds and may be fractional: 2.5 gives a TimeSpan of 2500 ms.
    /// </summary>
    public FactoryAvailableToBuyViewController CreateFactoryAvailableToBuyViewController(ChangeFactoryModel changeFactoryM, IOwnershipModel factoryOwnershipM,
        IVisibleController visibleC) =>
        AddToScene(new FactoryAvailableToBuyViewController(changeFactoryM, factoryOwnershipM, visibleC, EventBus, TimeSpan.FromSeconds(_config.PopUpSeconds),
            _timeProvider, _frameProvider));

    /// <summary>The pop-up on a canvas of its own, shown and hidden by the visible model.</summary>
    public FactoryAvailableToBuyView SetupFactoryAvailableToBuyView(ChangeFactoryModel changeFactoryModel, IVisibleModel visibleModel,
        VisibleController visibleController)
    {
        var view = ChangeFactoryTemplates.BuildFactoryAvailableToBuy(SceneRoot.RootTransform, _config, _config.PopUpSortingOrder);
        DestroyWithScene(view.SceneObject);
        view.ChangeFactoryModel = changeFactoryModel ?? throw new ArgumentNullException(nameof(changeFactoryModel));
        view.Initialize(SceneDisposer);
        // Relies on the template putting a VisibleView on the pop-up's own object; the
        // null-forgiving mark only silences the compiler and checks nothing at run time.
        _visibleFactory.SetupVisibleView(view.GetComponent<VisibleView>()!, visibleModel, visibleController);
        return view;
    }

    /// <summary>
    /// The can-afford bubble of a factory in the HUD's bubble column; its map button (an <see cref="global::_Scripts.Entities.Map.Factories.Bubble.OpenMapButtonView"/>
    /// on the same object) is left for <see cref="OpenMapButtonFactory"/> to set up.
    /// </summary>
    public CanAffordView SetupCanAffordFactoryBubbleView(HudBubbleSystemView bubbles, ConstantPriceModel constantPriceModel, ChangeFactoryModel changeFactoryModel,
        IOwnershipModel ownershipModel)
    {
        ArgumentNullException.ThrowIfNull(bubbles);
        // Built under the scene root first; AddBubble below then hands it to the column, with its
        // models set but before Initialize.
        var view = ChangeFactoryTemplates.BuildCanAffordBubble(SceneRoot.RootTransform, _config);
        DestroyWithScene(view.SceneObject);
        view.ConstantPriceModel = constantPriceModel ?? throw new ArgumentNullException(nameof(constantPriceModel));
        view.ChangeFactoryModel = changeFactoryModel ?? throw new ArgumentNullException(nameof(changeFactoryModel));
        view.OwnershipModel = ownershipModel ?? throw new ArgumentNullException(nameof(ownershipModel));
        bubbles.AddBubble(view);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// The object may already be gone when the scene is disposed, for example destroyed along with
    /// its parent, so it is destroyed only if it still exists.
    /// </summary>
    private void DestroyWithScene(Engine.SceneObject built) =>
        Disposable.Create(() => { if (!built.IsDestroyed) Engine.SceneObject.Destroy(built); }).AddTo(SceneDisposer);
}
