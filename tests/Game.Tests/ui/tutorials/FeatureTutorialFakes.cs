using _Scripts.Entities.Ui;
using R3;

namespace Game.Tests.Ui.Tutorials;

/// <summary>A level whose next level costs <see cref="NextCost"/>, as the tutorials read it.</summary>
public sealed class FakeLevel(int level = 1) : ILevelModelStandIn
{
    public ReactiveProperty<int> LevelValue { get; } = new(level);
    public ReactiveProperty<bool> Available { get; } = new(false);
    public double NextCost { get; set; } = 10;
    public ReadOnlyReactiveProperty<int> Level => LevelValue;
    public ReadOnlyReactiveProperty<bool> LevelUpAvailable => Available;
    public bool CanLevelUp(int levels, double cash) => cash >= NextCost * levels;
}

public sealed class FakeManager(double cost) : IManagerModelStandIn
{
    public ReactiveProperty<bool> Active { get; } = new(false);
    public ReadOnlyReactiveProperty<bool> ManagerActive => Active;
    public double Cost { get; } = cost;
}

public sealed class FakeResearch(RecipeUpgradeLevel level = RecipeUpgradeLevel.Base) : IRecipeResearchStandIn
{
    public ReactiveProperty<RecipeUpgradeLevel> LevelValue { get; } = new(level);
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> Level => LevelValue;
}
