using _Scripts.Entities.Prestige;

namespace _Scripts.Entities.Trophies;

/// <summary>The upgrade panel is opening for a trophy.</summary>
public sealed record TrophyUpgradeOpenEvent(Trophy Trophy);
