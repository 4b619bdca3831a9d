using _Scripts.Core.Prestige.Trophies;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The effect of a trophy a scene has no trophy set for: factor 1, so it changes nothing.</summary>
public sealed class UnownedTrophyEffect : ITrophyEffect
{
    public static UnownedTrophyEffect Instance { get; } = new();

    private readonly ReactiveProperty<double> _factor = new(TrophyModel.DefaultFactor);

    public ReadOnlyReactiveProperty<double> SecondaryFactor => _factor;
}
