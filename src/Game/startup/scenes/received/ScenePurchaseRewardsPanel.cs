using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;

namespace _Scripts.Services.Startup.SceneInstallers.Received;

/// <summary>
/// The purchase rewards panel of a scene: a store bundle completed while the scene is current shows what it brought,
/// its items priced by the current factory's idle income when there is one and its boosts those of the scene; a
/// purchase that pays currencies shows the received-currency pop-up, and a trophy offer its currencies' banner, when
/// the scene has them.
/// </summary>
public sealed class ScenePurchaseRewardsPanel(RewardsReceivedFactory received, PanelSystemModel panelSystem, SceneBoostParts boosts) : IPurchaseRewardsPanel
{
    public (IRewardsReceivedController Controller, AbstractView? View) Build(IBoostedIdleModel? idle, FlyingParticlesQueueController? particles,
        Factory factory, IRewardsReceivedController? currencyReceived = null,
        IRewardsReceivedController? trophyOfferBanner = null)
    {
        received.Initialize();
        var converter = received.CreateIapItemToRewardItemConverter(idle, () => null, _ => 0);
        var controller = received.CreateIapBundleRewardsReceivedMvcBundle(converter, panelSystem, particles, boosts.BoostModels, factory, null);
        received.CreateRewardsReceivedMediationController(controller, currencyReceived, trophyOfferBanner);
        return (controller, received.View);
    }
}
