namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>A trophy's rarity and its weight in the unlock draw.</summary>
public interface ITrophies
{
    int GetTrophyTier(int id);
    int GetWeightDrop(int id);
}
