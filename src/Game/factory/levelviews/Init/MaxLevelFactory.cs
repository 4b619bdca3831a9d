/*
 * Connects a MaxLevelView to the level it follows and initializes it, returning the same view. The
 * object lists that the view switches are left as the caller filled them.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews.Init;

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
        // A caller whose panel ends before the scene passes its own disposer; otherwise the
        // scene's disposer is used.
        view.Initialize(disposer ?? SceneDisposer);
        return view;
    }
}
