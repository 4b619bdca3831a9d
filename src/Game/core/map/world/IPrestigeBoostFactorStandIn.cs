using R3;

namespace _Scripts.Core.Map.World;

/// <summary>Stand-in for what the best-factory mark reads of a factory's prestige until prestige exists: its boost factor.</summary>
public interface IPrestigeBoostFactorStandIn
{
    ReadOnlyReactiveProperty<double> PrestigeBoostFactor { get; }
}
