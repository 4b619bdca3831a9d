using _Scripts.Entities.Prestige;

namespace _Scripts.Entities.Trophies;

/// <summary>A trophy's effect factor at a level.</summary>
public interface ITrophy
{
    float GetTrophyEffect(Trophy trophy, int level);
}
