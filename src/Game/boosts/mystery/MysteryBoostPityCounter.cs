using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Models;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>
/// The pity counter of one rarity of a mystery boost kind: consecutive draws below <see cref="Rarity"/>; at
/// <see cref="MaxTries"/> the next draw is of that rarity or better.
/// </summary>
public sealed record MysteryBoostPityCounter(ConsumableBoostRarity Rarity, int MaxTries, ICountModel Count, ICountController Controller)
{
    public bool IsAtLimit => Count.Count.CurrentValue >= MaxTries;
}
