using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Boosts;

/// <summary>The rewarded video in the Game scene: the countdown panel's factory and the load steps of the forced-video availability and the panel, of the ad campaign, and the offer pop-ups with the currency-received pop-up.</summary>
public sealed class RewardedVideoSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RewardedVideoPanelFactory>().AsSingle();
        Container.BindFactoryLoadStep<RewardedVideoLoadStep>();
        Container.BindInterfacesAndSelfTo<VideoButtonFactory>().AsSingle();
        Container.BindInterfacesAndSelfTo<AdCampaignFactory>().AsSingle();
        Container.BindFactoryLoadStep<AdCampaignLoadStep>();
        Container.Install<PopUpOffersInstaller>();
    }
}
