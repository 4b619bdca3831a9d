using _Scripts.Entities.Map;
using Engine.Injection;

namespace _Scripts.Entities.Boosts;

/// <summary>The rewarded video in the map scene: the test video panel's factory and the map step that builds the panel.</summary>
public sealed class RewardedVideoMapInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RewardedVideoPanelFactory>().AsSingle();
        Container.BindInterfacesAndSelfTo<RewardedVideoPanelMapStepBuild>().AsSingle();
    }
}
