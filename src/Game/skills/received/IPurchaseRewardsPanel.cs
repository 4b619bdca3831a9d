using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Entities.Ui.Particles;

namespace _Scripts.Entities.Skills.Received;

/// <summary>
/// The purchase rewards panel of a scene: a store bundle completed while the scene is current shows what it brought,
/// its items priced by <c>idle</c> when there is one; a purchase that pays currencies goes to
/// <c>currencyReceived</c>, a trophy offer to <c>trophyOfferBanner</c>, when the scene has them.
/// </summary>
public interface IPurchaseRewardsPanel
{
    (IRewardsReceivedController Controller, AbstractView? View) Build(IBoostedIdleModel? idle, FlyingParticlesQueueController? particles, Factory factory,
        IRewardsReceivedController? currencyReceived = null, IRewardsReceivedController? trophyOfferBanner = null);
}
