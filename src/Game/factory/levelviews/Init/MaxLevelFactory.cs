using R3;
using _Scripts.Core;
using _Scripts.Entities.Levels;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.LevelViews.Init;

/// <summary>Sets up max-level switches.</summary>
public sealed class MaxLevelFactory : AbstractViewFactory
{
    public MaxLevelFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    protected override void SetupViewPools() { }

    public MaxLevelView SetupMaxLevelView(MaxLevelView view, LevelModel levelModel, CompositeDisposable? disposer = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.LevelModel = levelModel;
        view.Initialize(disposer ?? SceneDisposer);
        return view;
    }
}
