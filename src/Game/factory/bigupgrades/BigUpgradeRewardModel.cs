using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.BigUpgrades;

/// <summary>
/// The pending super-cash rewards of the big-upgrade levels that the chosen level-up would cross, and the stored
/// record of the highest level whose rewards were paid, so no reward is paid twice.
/// </summary>
public sealed class BigUpgradeRewardModel : AbstractModel
{
    private readonly LevelSavegame _maxReachedSuperCashRewardLevelSavegame;
    private readonly Subject<double> _superCashRewardWasClaimed = new();
    private readonly IRewardData _rewardData;
    private readonly ReactiveCollection<int> _superCashRewards = new();

    public BigUpgradeRewardModel(Factory factory, IRewardData rewardData, LevelSavegame maxReachedSuperCashRewardLevelSavegame)
    {
        Factory = factory;
        _rewardData = rewardData ?? throw new ArgumentNullException(nameof(rewardData));
        _maxReachedSuperCashRewardLevelSavegame = maxReachedSuperCashRewardLevelSavegame
            ?? throw new ArgumentNullException(nameof(maxReachedSuperCashRewardLevelSavegame));
        _superCashRewardWasClaimed.AddTo(Disposer);
        _superCashRewards.AddTo(Disposer);
    }

    public Factory Factory { get; }

    public ReadOnlyReactiveProperty<int> MaxReachedSuperCashRewardLevel => _maxReachedSuperCashRewardLevelSavegame.Level;

    public Observable<double> SuperCashRewardWasClaimed => _superCashRewardWasClaimed;

    public IReadOnlyReactiveCollection<int> SuperCashRewards => _superCashRewards;

    public void ResetBigUpgradeRewards() => _superCashRewards.Clear();

    public void AddSuperCashReward(int amount) => _superCashRewards.Add(amount);

    /// <summary>The first reward item of the level; the reward tables answer one item for every level.</summary>
    public IRewardItemModel GetRewardItemByLevel(int level) => _rewardData.GetRewardItems(level)[0];

    public void SetMaxReachedSuperCashRewardLevel(int level) => _maxReachedSuperCashRewardLevelSavegame.Level.Value = level;

    internal void NotifyClaimed(double amount) => _superCashRewardWasClaimed.OnNext(amount);
}
