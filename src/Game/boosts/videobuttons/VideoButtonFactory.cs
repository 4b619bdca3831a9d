/*
 * Hands a video button view its controller and the shared video service, then initializes it. One
 * service instance, checked in the constructor, goes to every view passed through
 * SetupVideoButtonView, while the controller differs per call.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;

namespace _Scripts.Entities.Boosts.VideoButtons;

/// <summary>Wires a video button to its feature's controller and the rewarded-video service.</summary>
public sealed class VideoButtonFactory : AbstractViewFactory
{
    private readonly IRewardedVideoService _video;

    public VideoButtonFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, IRewardedVideoService video)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) =>
        _video = video ?? throw new ArgumentNullException(nameof(video));

    /// <summary>
    /// Empty because views are passed in ready-made, so there is nothing to pool.
    /// </summary>
    protected override void SetupViewPools() { }

    public T SetupVideoButtonView<T>(T view, IVideoController videoController) where T : VideoButtonView
    {
        ArgumentNullException.ThrowIfNull(view);
        // Controller and service are assigned before Initialize because the view's Setup throws if
        // either is missing.
        view.VideoController = videoController ?? throw new ArgumentNullException(nameof(videoController));
        view.RewardedVideoService = _video;
        view.Initialize(SceneDisposer);
        return view;
    }
}
