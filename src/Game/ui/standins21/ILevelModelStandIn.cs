using R3;

namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for what the tutorials read of a level model (a workstation's, the warehouse's or the slots').</summary>
public interface ILevelModelStandIn
{
    ReadOnlyReactiveProperty<int> Level { get; }

    ReadOnlyReactiveProperty<bool> LevelUpAvailable { get; }

    /// <summary>False at the maximum level; otherwise whether the next <paramref name="levels"/> levels fit into <paramref name="cash"/>.</summary>
    bool CanLevelUp(int levels, double cash);
}
