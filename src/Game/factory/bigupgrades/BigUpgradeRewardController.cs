using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using R3;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades;

/// <summary>
/// Keeps the pending big-upgrade rewards of the chosen level-up current (at most once per frame) and pays them.
/// The level-up panels pay with <see cref="ClaimRewardsOfLevelUp"/> (through <see cref="LevelController.LevelUpWithCash(int, ILevelUpRewards)"/>)
/// or <see cref="ClaimReward"/> after a level-up succeeded, so a refused spend never pays a reward; regular factories only.
/// </summary>
public sealed class BigUpgradeRewardController : AbstractController, ILevelUpRewards
{
    private readonly BigUpgradeRewardModel _bigUpgradeRewardModel;
    private readonly LevelModel _levelModel;
    private readonly MultiLevelUpModel _multiLevelUpModel;
    private readonly ICurrencyController _superCashController;
    private readonly CurrencyGainLocation _gainLocation;

    public BigUpgradeRewardController(BigUpgradeRewardModel model, LevelModel levelModel, MultiLevelUpModel multiLevelUpModel,
        ICurrencyController superCashController, CurrencyGainLocation gainLocation, FrameProvider frameProvider)
    {
        _bigUpgradeRewardModel = model ?? throw new ArgumentNullException(nameof(model));
        _levelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        _multiLevelUpModel = multiLevelUpModel ?? throw new ArgumentNullException(nameof(multiLevelUpModel));
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _gainLocation = gainLocation;
        ArgumentNullException.ThrowIfNull(frameProvider);
        Observable.Merge(_multiLevelUpModel.LevelsToLevelup, _levelModel.Level, _bigUpgradeRewardModel.MaxReachedSuperCashRewardLevel)
            .OncePerFrame(frameProvider)
            .Subscribe(_ => UpdateBigUpgradeSuperCashReward())
            .AddTo(Disposer);
    }

    /// <summary>The rewards this controller pays; their claims are what the reward particles fly for.</summary>
    public BigUpgradeRewardModel Model => _bigUpgradeRewardModel;

    /// <summary>Rebuilds the pending list for the levels from the current one to current + step, both included.</summary>
    public void UpdateBigUpgradeSuperCashReward()
    {
        _bigUpgradeRewardModel.ResetBigUpgradeRewards();
        foreach (var (level, amount) in RewardsOfRange(_levelModel.Level.CurrentValue, _multiLevelUpModel.LevelsToLevelup.CurrentValue))
            AddSuperCashReward(level, amount);
    }

    public void AddBigUpgradeRewardForLevel(int level)
    {
        if (_bigUpgradeRewardModel.Factory.IsEventFactory()) return;
        AddSuperCashReward(level, RewardOf(level));
    }

    public void AddSuperCashReward(int level, int amount)
    {
        if (level > _bigUpgradeRewardModel.MaxReachedSuperCashRewardLevel.CurrentValue)
            _bigUpgradeRewardModel.AddSuperCashReward(amount);
    }

    /// <summary>
    /// Pays the rewards of a level-up of <paramref name="levelsToLevelUp"/> levels that has just happened: the big upgrades
    /// from the level before it to the level reached, above the record. It pays only for levels the model has reached,
    /// so a claim made before a spend that is then refused pays nothing ahead.
    /// </summary>
    public void ClaimReward(int levelsToLevelUp)
    {
        var levels = Math.Max(0, levelsToLevelUp);
        ClaimRewardsOfLevelUp(_levelModel.Level.CurrentValue - levels, levels);
    }

    /// <summary>
    /// Pays the rewards of a level-up that has happened: the big-upgrade levels from <paramref name="levelBefore"/> to
    /// <paramref name="levelBefore"/> + <paramref name="levels"/> above the record, and raises the record to the level reached.
    /// </summary>
    public void ClaimRewardsOfLevelUp(int levelBefore, int levels) =>
        Pay(RewardsOfRange(levelBefore, levels).Sum(r => r.Amount), levelBefore + levels);

    private void Pay(int sum, int levelReached)
    {
        if (sum < 1) return;
        _superCashController.Earn(sum, _gainLocation);
        _bigUpgradeRewardModel.NotifyClaimed(sum);
        if (_bigUpgradeRewardModel.MaxReachedSuperCashRewardLevel.CurrentValue < levelReached)
            _bigUpgradeRewardModel.SetMaxReachedSuperCashRewardLevel(levelReached);
    }

    private IEnumerable<(int Level, int Amount)> RewardsOfRange(int from, int levels)
    {
        if (_bigUpgradeRewardModel.Factory.IsEventFactory()) yield break;
        var record = _bigUpgradeRewardModel.MaxReachedSuperCashRewardLevel.CurrentValue;
        for (var level = from; level <= from + levels; level++)
        {
            if (!_levelModel.HasLevel(level)) yield break;
            if (!_levelModel.IsLevelBigUpgrade(level)) continue;
            if (level > record) yield return (level, RewardOf(level));
        }
    }

    private int RewardOf(int level) => (int)Math.Truncate(_bigUpgradeRewardModel.GetRewardItemByLevel(level).Amount);
}
