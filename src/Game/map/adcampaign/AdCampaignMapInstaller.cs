using Engine.Injection;

namespace _Scripts.Entities.Map.AdCampaign;

/// <summary>The ad campaigns in the map scene: the visit's campaigns and the two map steps that build them.</summary>
public sealed class AdCampaignMapInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<MapAdCampaigns>().AsSingle();
        Container.BindInterfacesAndSelfTo<AdCampaignSetMapSceneStep>().AsSingle();
        Container.BindInterfacesAndSelfTo<AdCampaignSkillsMapSceneStep>().AsSingle();
    }
}
