using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>
/// A level that rises along a table of costs. The level lives in the feature's savegame wrapper; the model reads
/// costs, existing levels and big upgrades through the feature's data interfaces and publishes whether the level is
/// at its maximum and whether one more level is affordable.
/// </summary>
public class LevelModel : AbstractModel, ICostLadderStepModel
{
    private readonly LevelSavegame _levelSavegame;
    private readonly ICostData _costData;
    private readonly IBigUpgradeData _bigUpgradeData;
    private readonly IEntryCheckData _entryCheckData;
    private readonly ReactiveProperty<bool> _isAtMaxLevel = new(false);
    private readonly ReactiveProperty<bool> _levelUpAvailable = new(false);
    private readonly ReactiveProperty<double> _levelCostReductionFactor = new(1.0);

    public LevelModel(ICostData costData, IEntryCheckData entryCheckData, IBigUpgradeData bigUpgradeData, LevelSavegame levelSavegame)
    {
        _costData = costData ?? throw new ArgumentNullException(nameof(costData));
        _entryCheckData = entryCheckData ?? throw new ArgumentNullException(nameof(entryCheckData));
        _bigUpgradeData = bigUpgradeData ?? throw new ArgumentNullException(nameof(bigUpgradeData));
        _levelSavegame = levelSavegame ?? throw new ArgumentNullException(nameof(levelSavegame));
        _isAtMaxLevel.AddTo(Disposer);
        _levelUpAvailable.AddTo(Disposer);
        _levelCostReductionFactor.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> Level => _levelSavegame.Level;
    public ReadOnlyReactiveProperty<int> Step => _levelSavegame.Level;
    public ReadOnlyReactiveProperty<bool> IsAtMaxLevel => _isAtMaxLevel;
    public ReadOnlyReactiveProperty<bool> LevelUpAvailable => _levelUpAvailable;
    public ReadOnlyReactiveProperty<double> LevelCostReductionFactor => _levelCostReductionFactor;

    public int MaxLevel => _entryCheckData.MaxEntry;

    private int L => _levelSavegame.Level.Value;

    public bool HasLevel(int level) => _entryCheckData.HasEntry(level);

    public bool IsLevelBigUpgrade(int level) => _bigUpgradeData.IsBigUpgrade(level);

    public bool AtMaxLevel() => !HasLevel(L + 1);

    /// <summary>The table cost of the level times the price multiplier of the current reduction factor, unrounded.</summary>
    public double GetCostForLevel(int level) =>
        _costData.GetCost(level) * LevelCostReductionModel.PriceMultiplier(_levelCostReductionFactor.Value);

    /// <summary>The summed cost of the next <paramref name="levels"/> levels; −1 when one of them does not exist, 0 for none.</summary>
    public double GetLevelUpCost(int levels)
    {
        var sum = 0.0;
        for (var k = L + 1; k <= L + levels; k++)
        {
            if (!HasLevel(k)) return -1;
            sum += GetCostForLevel(k);
        }
        return sum;
    }

    /// <summary>Whether <paramref name="levels"/> more levels exist and <paramref name="cash"/> covers them; exactly enough is enough.</summary>
    public bool CanLevelUp(int levels, double cash)
    {
        if (AtMaxLevel()) return false;
        // Compared with the summed cost as the purchase spends it: subtracting level by level rounds differently, so
        // exactly the price would fall short by a rounding error.
        var cost = GetLevelUpCost(levels);
        return cost >= 0 && cost <= cash;
    }

    /// <summary>How many levels <paramref name="cash"/> buys, but at least 1 while below the maximum; 0 at the maximum.</summary>
    public int GetMaxAffordableLevels(double cash)
    {
        if (_isAtMaxLevel.Value) return 0;
        var remaining = cash;
        for (var i = 1; i <= MaxLevel; i++)
        {
            if (!HasLevel(L + i)) return Math.Max(1, i - 1);
            remaining -= GetCostForLevel(L + i);
            if (remaining < 0) return Math.Max(1, i - 1);
        }
        return MaxLevel;
    }

    /// <summary>The summed cost of the levels 2 to <paramref name="levelToReach"/> (level 1 is free); −1 when one does not exist.</summary>
    public double GetTotalCostToReachLevel(int levelToReach)
    {
        var sum = 0.0;
        for (var k = 2; k <= levelToReach; k++)
        {
            if (!HasLevel(k)) return -1;
            sum += GetCostForLevel(k);
        }
        return sum;
    }

    /// <summary>The summed cost of the levels 1 to the current one, without existence checks (for refunds).</summary>
    public double GetTotalCostSpend()
    {
        var sum = 0.0;
        for (var k = 1; k <= L; k++) sum += GetCostForLevel(k);
        return sum;
    }

    public void UpdateLevel(int level) => _levelSavegame.Level.Value = level;

    public void UpdateIsAtMaxLevel() => _isAtMaxLevel.Value = AtMaxLevel();

    public void UpdateLevelupAvailable(bool available) => _levelUpAvailable.Value = available;

    public void SetLevelCostModifierFactor(double factor) => _levelCostReductionFactor.Value = factor;
}
