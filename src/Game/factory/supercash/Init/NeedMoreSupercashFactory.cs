using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperCash.Init;

/// <summary>
/// Builds the need-more-super-cash panel. It is hosted by the foundation's visible model and a returnable panel
/// controller until the UI shell's panel system replaces them; its shop button runs the given shop opening (in this
/// scene, or a scene switch to the factory's shop).
/// </summary>
public sealed class NeedMoreSupercashFactory : AbstractViewFactory
{
    private readonly Func<Engine.Transform, NeedMoreSupercashView> _template;
    private ViewPool<NeedMoreSupercashView>? _viewPoolScreenOverlay;

    public NeedMoreSupercashFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        Func<Engine.Transform, NeedMoreSupercashView>? template = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _template = template ?? NeedMoreSupercashTemplate.Create;
    }

    protected override void SetupViewPools() => _viewPoolScreenOverlay = CreateViewPool(_template).AddTo(Disposer);

    public NeedMoreSupercashView CreateNeedMoreSupercashScreenOverlayView(VisibleModel visibleModel, ReturnablePanelController panelController, Action openShop)
    {
        Initialize();
        var view = GetView(_viewPoolScreenOverlay!);
        SetupNeedMoreSupercashView(view, visibleModel, panelController, openShop);
        return view;
    }

    public void SetupNeedMoreSupercashView(NeedMoreSupercashView view, VisibleModel visibleModel, ReturnablePanelController panelController, Action openShop)
    {
        ArgumentNullException.ThrowIfNull(view);
        var visibility = view.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        visibility.VisibleModel = visibleModel;
        visibility.VisibleController = panelController;
        visibility.Initialize(SceneDisposer);
        view.PanelController = panelController;
        view.OpenShop = openShop;
        view.Initialize(SceneDisposer);
    }
}
