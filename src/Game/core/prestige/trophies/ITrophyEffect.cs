using R3;

namespace _Scripts.Core.Prestige.Trophies;

/// <summary>The factor a trophy lends to the quantity it boosts.</summary>
public interface ITrophyEffect
{
    ReadOnlyReactiveProperty<double> SecondaryFactor { get; }
}
