using _Scripts.Entities.Core;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The pity counter of one rarity of a mystery boost kind: consecutive draws below <see cref="Rarity"/>; at
/// <see cref="MaxTries"/> the next draw is of that rarity or better.
/// </summary>
public sealed record MysteryBoostPityCounter(ConsumableBoostRarity Rarity, int MaxTries, ICountModel Count, ICountController Controller)
{
    public bool IsAtLimit => Count.Count.CurrentValue >= MaxTries;
}
