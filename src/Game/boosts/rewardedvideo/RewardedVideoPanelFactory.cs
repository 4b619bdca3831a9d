using _Scripts.Core;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using Engine;

namespace _Scripts.Entities.Boosts;

/// <summary>Builds the countdown panel of the local rewarded video for the factory scene.</summary>
public sealed class RewardedVideoPanelFactory : AbstractViewFactory
{
    private readonly VisibleFactory _visibleFactory;
    private readonly RewardedVideoStandinConfig _config;
    private ViewPool<RewardedVideoPanelView>? _pool;

    public RewardedVideoPanelFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        VisibleFactory visibleFactory, RewardedVideoStandinConfig config)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    /// <summary>The panel: the "Video" title, the countdown line and one close button.</summary>
    public static RewardedVideoPanelView Build(SceneObject root, int sortingOrder)
    {
        var parts = QuestionPanelTemplates.Build(root, sortingOrder, withExtraLine: false);
        var view = root.AddComponent<RewardedVideoPanelView>();
        view.Title = parts.Title;
        view.Countdown = parts.Question;
        parts.Positive.SceneObject.SetActive(false);
        parts.Negative.SceneObject.Name = "Close Video Button";
        parts.Negative.GetComponent<Engine.UI.RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(0, 60), new(0.5f, 0));
        view.CloseButton = parts.Negative;
        return view;
    }

    protected override void SetupViewPools()
    {
        var order = _config.SortingOrder;
        _pool = CreateViewPool(parent => new Template<RewardedVideoPanelView>("Video Panel", root => Build(root, order)).Instantiate(parent));
    }

    public RewardedVideoPanelView CreatePanelView(CountdownRewardedVideoStandin video, IVisibleModel visibleModel, PanelController panel)
    {
        var view = GetView(_pool ?? throw new InvalidOperationException("The video panel factory is used before its view pool was set up."));
        var visible = view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>();
        _visibleFactory.SetupVisibleView(visible, visibleModel, panel);
        view.Video = video;
        view.Panel = panel;
        view.Initialize(SceneDisposer);
        return view;
    }
}
