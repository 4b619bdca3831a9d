using _Scripts.Core.Prestige.Enums;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>A trophy's effect factor at a level.</summary>
public interface ITrophy
{
    float GetTrophyEffect(Trophy trophy, int level);
}
