using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.ForcedAds;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
using _Scripts.Entities.Boosts.TimeReduction.Init;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The rewarded video in the Game scene: the countdown panel's factory and the load steps of the forced-video availability and the panel, of the ad campaign, and the offer pop-ups with the currency-received pop-up.</summary>
public sealed class RewardedVideoSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<RewardedVideoPanelFactory>().AsSingle();
        Container.BindInterfacesAndSelfTo<ForcedAdAvailabilityFactory>().AsSingle();
        Container.BindFactoryLoadStep<RewardedVideoLoadStep>();
        Container.BindInterfacesAndSelfTo<VideoButtonFactory>().AsSingle();
        // The research's and the barriers' rewards that cut their timers by videos.
        Container.BindInterfacesAndSelfTo<TimeReductionRewardFactory>().AsSingle();
        Container.BindInterfacesAndSelfTo<AdCampaignFactory>().AsSingle();
        Container.BindFactoryLoadStep<AdCampaignLoadStep>();
        Container.Install<PopUpOffersInstaller>();
    }
}
