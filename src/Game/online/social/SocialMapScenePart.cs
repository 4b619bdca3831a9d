using _Scripts.Entities.Map.World;
using Engine.Injection;

namespace _Scripts.Services.Online.Social;

/// <summary>The social part of the map scene: the social boost's map step and what it reads (<see cref="global::_Scripts.Services.Online.Social.SocialMapInstaller"/>).</summary>
public sealed class SocialMapScenePart : IMapScenePart
{
    public void InstallInto(DiContainer mapScene)
    {
        ArgumentNullException.ThrowIfNull(mapScene);
        mapScene.Install<SocialMapInstaller>();
    }
}
