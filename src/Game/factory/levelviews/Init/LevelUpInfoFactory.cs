using R3;
using _Scripts.Core;
using _Scripts.Entities.BigUpgrades;
using _Scripts.Entities.CurrencyBuffer;
using _Scripts.Entities.Levels;
using _Scripts.Entities.MultiLevelUp;
using _Scripts.Services.EventBus;
using Engine.UI;

namespace _Scripts.Entities.LevelViews.Init;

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
        view.TimeProvider = _timeProvider;
        view.Transform.SetSiblingIndex(0);
        view.Initialize(disposer ?? SceneDisposer);
        return view;
    }
}
