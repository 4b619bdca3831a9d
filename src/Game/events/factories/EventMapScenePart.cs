using _Scripts.Entities.Map.World;
using Engine.Injection;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The events' part of the map scene: the event selector the island reads, the event steps and the event season's entrance.</summary>
public sealed class EventMapScenePart : IMapScenePart
{
    public void InstallInto(DiContainer mapScene)
    {
        ArgumentNullException.ThrowIfNull(mapScene);
        mapScene.Install<EventMapInstaller>();
    }
}
