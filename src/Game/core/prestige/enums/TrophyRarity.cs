namespace _Scripts.Core.Prestige.Enums;

/// <summary>The rarity of a trophy.</summary>
public enum TrophyRarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
}
