using _Scripts.Core.Prestige.Enums;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>The upgrade panel is opening for a trophy.</summary>
public sealed record TrophyUpgradeOpenEvent(Trophy Trophy);
