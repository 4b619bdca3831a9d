using _Scripts.Entities.Map;
using Engine.Injection;

namespace _Scripts.Entities.Social;

/// <summary>The social part of the map scene: the social boost's map step and what it reads (<see cref="SocialMapInstaller"/>).</summary>
public sealed class SocialMapScenePart : IMapScenePart
{
    public void InstallInto(DiContainer mapScene)
    {
        ArgumentNullException.ThrowIfNull(mapScene);
        mapScene.Install<SocialMapInstaller>();
    }
}
