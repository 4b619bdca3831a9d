/*
 * Hands a LevelUpBoostProgressbarView its models, reward target and clock, then starts it through
 * Initialize. The view's child texts and images are not touched here, so they have to be on the
 * view already. The factory keeps only the clock; the caller passes everything else on each call
 * and gets the same view back.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews.Init;

/// <summary>Sets up the big-upgrade progress bar of the level-up panels.</summary>
public sealed class LevelUpInfoFactory : AbstractViewFactory
{
    private readonly TimeProvider _timeProvider;

    public LevelUpInfoFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, TimeProvider timeProvider)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
    }

    protected override void SetupViewPools() { }

    /// <summary>Sets the fields, draws the bar behind its siblings and initializes it.</summary>
    public LevelUpBoostProgressbarView SetupLevelUpBoostProgressbarView(LevelUpBoostProgressbarView view, LevelModel levelModel,
        MultiLevelUpModel multiLevelUpModel, BigUpgradeModel bigUpgradeModel, BigUpgradeRewardModel bigUpgradeRewardModel,
        CurrencyBufferController? superCashBufferController, RectTransform? particleTargetAnchor, CompositeDisposable? disposer = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.LevelModel = levelModel;
        view.MultiLevelUpModel = multiLevelUpModel;
        view.BigUpgradeModel = bigUpgradeModel;
        view.BigUpgradeRewardModel = bigUpgradeRewardModel;
        view.SuperCashBufferController = superCashBufferController;
        view.ParticleTargetAnchor = particleTargetAnchor;
        // The view's delayed first redraw runs on this clock; without one the view skips that
        // redraw.
        view.TimeProvider = _timeProvider;
        view.Transform.SetSiblingIndex(0);
        // Comes after the assignments because the view's Setup reads the fields and throws when
        // one of the four models is null. Without a disposer from the caller, the scene's disposer
        // is used.
        view.Initialize(disposer ?? SceneDisposer);
        return view;
    }
}
