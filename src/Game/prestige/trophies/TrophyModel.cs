using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Prestige.Trophies;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// One trophy of a set: its rarity and drop weight, and the factor that takes effect, (base − 1) × boost + 1, where
/// the base is the table effect of the trophy's level (level 0 while not owned, set by the trophy controller) and the
/// boost that of the skills of its rarity. Observers hear of the factor only when it changes.
/// </summary>
public sealed class TrophyModel : AbstractModel, ITrophyEffect
{
    public const double DefaultFactor = 1.0;
    public const double DefaultBoostFactor = 1.0;

    private readonly ITrophy _trophyData;
    private readonly ReactiveProperty<double> _secondaryBaseFactor;
    private readonly ReactiveProperty<double> _secondaryBoostFactor;
    private readonly ReactiveProperty<double> _secondaryFactor;

    public TrophyModel(Trophy trophy, ITrophy trophyData, ITrophies trophiesData)
    {
        ArgumentNullException.ThrowIfNull(trophiesData);
        _trophyData = trophyData ?? throw new ArgumentNullException(nameof(trophyData));
        Trophy = trophy;
        TrophyRarity = (TrophyRarity)trophiesData.GetTrophyTier((int)trophy);
        WeightDrop = trophiesData.GetWeightDrop((int)trophy);
        _secondaryBaseFactor = new ReactiveProperty<double>(DefaultFactor).AddTo(Disposer);
        _secondaryBoostFactor = new ReactiveProperty<double>(DefaultBoostFactor).AddTo(Disposer);
        _secondaryFactor = new ReactiveProperty<double>(DefaultFactor).AddTo(Disposer);
    }

    public Trophy Trophy { get; }
    public TrophyRarity TrophyRarity { get; }
    public int WeightDrop { get; }

    public ReadOnlyReactiveProperty<double> SecondaryFactor => _secondaryFactor;
    public ReadOnlyReactiveProperty<double> SecondaryBoostFactor => _secondaryBoostFactor;

    /// <summary>Takes the table effect of <paramref name="level"/> as the base.</summary>
    public void UpdateEffectsFromLevel(int level)
    {
        _secondaryBaseFactor.Value = _trophyData.GetTrophyEffect(Trophy, level);
        Recompute();
    }

    /// <summary>Takes the skills' boost; a boost below 1 counts as 1, so skills never weaken a trophy.</summary>
    public void SetSecondaryBoostFactor(double factor)
    {
        _secondaryBoostFactor.Value = Math.Max(DefaultBoostFactor, factor);
        Recompute();
    }

    /// <summary>The factor the trophy would have at <paramref name="level"/> with the current boost.</summary>
    public double GetSecondaryFactorAtLevel(int level) => (_trophyData.GetTrophyEffect(Trophy, level) - 1) * _secondaryBoostFactor.Value + 1;

    public void Recompute() => _secondaryFactor.Value = (_secondaryBaseFactor.Value - 1) * _secondaryBoostFactor.Value + 1;
}
