/*
 * Assembles a banner from a pooled view and new model and controller objects registered with the
 * scene. SetupViewPools has to run before CreatePopUpBannerMvcBundle, which throws while the pool
 * is missing. The caller supplies the visible model and its controller; view and banner controller
 * share that pair, so a notice opened through the controller plays the view's animation.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Banner;

/// <summary>Builds a scene's banner: model, pooled view shown and hidden with the given visible element, and controller.</summary>
public sealed class PopUpBannerFactory : AbstractViewFactory
{
    private readonly PopUpBannerConfig _config;
    private readonly VisibleFactory _visibleFactory;
    private readonly DeviceSpecificFactory _deviceSpecificFactory;
    private ViewPool<PopUpBannerView>? _pool;

    public PopUpBannerFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        VisibleFactory visibleFactory, DeviceSpecificFactory deviceSpecificFactory, PopUpBannerConfig? config = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _deviceSpecificFactory = deviceSpecificFactory ?? throw new ArgumentNullException(nameof(deviceSpecificFactory));
        // Without a bound config the default one applies, so the banner built in code is used.
        _config = config ?? new PopUpBannerConfig();
    }

    protected override void SetupViewPools() => _pool = CreateViewPool(_config.PopUpBannerPrefab.Instantiate).AddTo(Disposer);

    public MvcBundle<PopUpBannerModel, PopUpBannerView, PopUpBannerController> CreatePopUpBannerMvcBundle(IVisibleModel visibleModel, VisibleController visibleController)
    {
        var model = AddToScene(new PopUpBannerModel());
        var view = GetView(_pool ?? throw new InvalidOperationException(nameof(PopUpBannerFactory) + " is not initialized."));
        // Set these before the view's Setup runs: it reads the models once, behind null checks, so
        // a model assigned later would leave the text or the animation unsubscribed without an
        // error.
        view.PopUpBannerModel = model;
        view.PopUpBannerVisibleModel = visibleModel;
        view.PopUpBannerVisibleController = visibleController;
        view.Initialize(SceneDisposer);
        // The template must carry a VisibleView beside the banner view, as the default one does.
        _visibleFactory.SetupVisibleView(view.GetComponent<VisibleView>()!, visibleModel, visibleController);
        _deviceSpecificFactory.SetupDeviceSpecificPositionOffsetView(view.SceneObject);
        // Passing the caller's visible controller keeps the banner controller from creating a
        // second one for the same model.
        var controller = AddToScene(new PopUpBannerController(model, visibleModel, visibleController));
        return new MvcBundle<PopUpBannerModel, PopUpBannerView, PopUpBannerController>(model, view, controller);
    }
}
