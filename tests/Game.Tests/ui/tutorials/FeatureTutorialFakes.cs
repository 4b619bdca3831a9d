using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace Game.Tests.Ui.Tutorials;

/// <summary>A level table where every level up to 100 costs <see cref="Cost"/>; tests set the level through the model.</summary>
public sealed class FlatLevelData(double cost) : ICostData, IEntryCheckData, IBigUpgradeData
{
    public double Cost { get; set; } = cost;
    public double GetCost(int id) => Cost;
    public bool HasEntry(int id) => id is >= 1 and <= 100;
    public int MaxEntry => 100;
    public bool IsBigUpgrade(int level) => false;
    public int NextBigUpgrade(int level) => -1;
    public int LastBigUpgrade(int level) => 1;
    public BigUpgradeType GetRewardText(int level) => default;

    /// <summary>A level model at <paramref name="level"/> whose every next level costs <paramref name="cost"/>.</summary>
    public static LevelModel Model(int level, double cost = 10)
    {
        var data = new FlatLevelData(cost);
        return new LevelModel(data, data, data, new LevelSavegame(new LevelSavegameData { Level = level }));
    }
}

/// <summary>A manager of the first factory (never free) at a fixed price; tests hire it with <c>SetManagerPurchased</c>.</summary>
public sealed class FakeManager(double cost) : AbstractManagerModel(new OwnershipSavegame(new OwnershipSavegameData()), Factory.D1_F0_IronOreFactory)
{
    public override double Cost { get; } = cost;
}

