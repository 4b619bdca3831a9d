using _Scripts.Entities.Boosts.RewardedVideo;
using Engine.Injection;

namespace _Scripts.Entities.Map.RewardedVideo;

/// <summary>The rewarded video in the map scene: the test video panel's factory and the map step that builds the panel.</summary>
public sealed class RewardedVideoMapInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RewardedVideoPanelFactory>().AsSingle();
        Container.BindInterfacesAndSelfTo<RewardedVideoPanelMapSceneStep>().AsSingle();
    }
}
