/*
 * Turns the shared question panel layout into the local ad network's test video panel and connects
 * it to that network. SetupViewPools prepares a pool whose template comes from Build, and
 * CreatePanelView takes a view from that pool, so the pool has to exist first. CreatePanelView
 * then attaches visibility, the network, the panel controller and a scene check before it
 * initializes the view.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.RateUs;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>Builds the local ad network's test video panel for a scene.</summary>
public sealed class RewardedVideoPanelFactory : AbstractViewFactory
{
    private readonly VisibleFactory _visibleFactory;
    private readonly LocalAdMediationConfig _config;
    private readonly ISceneManagementService _scenes;
    private ViewPool<RewardedVideoPanelView>? _pool;

    public RewardedVideoPanelFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        VisibleFactory visibleFactory, LocalAdMediationConfig config, ISceneManagementService scenes)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    /// <summary>The panel: the "test video" title, the countdown, a skip and a close button.</summary>
    public static RewardedVideoPanelView Build(SceneObject root, int sortingOrder)
    {
        var parts = QuestionPanelTemplates.Build(root, sortingOrder, withExtraLine: false);
        var view = root.AddComponent<RewardedVideoPanelView>();
        view.Title = parts.Title;
        // The layout's question text serves as the countdown; the view rewrites it with the
        // seconds left each time CurrentVideo emits a video.
        view.Countdown = parts.Question;
        parts.Positive.SceneObject.Name = RewardedVideoPanelView.SkipButtonName;
        parts.Negative.SceneObject.Name = RewardedVideoPanelView.CloseButtonName;
        view.SkipButton = parts.Positive;
        view.CloseButton = parts.Negative;
        return view;
    }

    protected override void SetupViewPools()
    {
        // Read once here and captured by the template lambda, so a later change of the config does
        // not reach this pool.
        var order = _config.SortingOrder;
        _pool = CreateViewPool(parent => new Template<RewardedVideoPanelView>(RewardedVideoPanelView.PanelName, root => Build(root, order)).Instantiate(parent));
    }

    public RewardedVideoPanelView CreatePanelView(LocalAdMediationService network, IVisibleModel visibleModel, PanelController panel)
    {
        var view = GetView(_pool ?? throw new InvalidOperationException("The video panel factory is used before its view pool was set up."));
        // Reuses a VisibleView already on the object, so a second one is not added.
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, panel);
        view.Network = network;
        view.Panel = panel;
        // Scenes lie over one another (the factory stays loaded under the map): only the current scene's panel shows the video.
        var scene = CurrentScene;
        // Evaluated when a video arrives, not now. It gates only opening: a panel already open
        // still closes when the video ends, whichever scene is current.
        view.IsShownHere = () => _scenes.CurrentScene == scene;
        // Comes last because the view's Setup throws when Network or Panel is null.
        view.Initialize(SceneDisposer);
        return view;
    }
}
