using _Scripts.Core.Domain;
using _Scripts.Entities.Prestige.Levels;

namespace _Scripts.Entities.Map.Prestige;

/// <summary>
/// The prestige controller of each factory of one map visit, which the prestige's factory step publishes at its first
/// factory and fills factory by factory, and the prestige selection lists.
/// </summary>
public sealed class MapPrestigeControllers
{
    public Dictionary<Factory, PrestigeController> Controllers { get; } = new();
}
