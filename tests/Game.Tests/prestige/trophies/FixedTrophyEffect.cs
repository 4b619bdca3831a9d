using _Scripts.Core.Prestige.Trophies;
using R3;

namespace Game.Tests.Prestige.Trophies;

/// <summary>A trophy factor a test sets by hand, for the consumers that only read the factor.</summary>
public sealed class FixedTrophyEffect(double factor = 1.0) : ITrophyEffect
{
    private readonly ReactiveProperty<double> _factor = new(factor);

    public ReadOnlyReactiveProperty<double> SecondaryFactor => _factor;

    public void SetSecondaryFactor(double factor) => _factor.Value = factor;
}
