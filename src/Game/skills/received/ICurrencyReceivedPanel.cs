using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Skills.Received;

/// <summary>
/// The received-currency pop-ups of a scene: the one of a store bundle that pays currencies or a recipe upgrade, and
/// the banner of a trophy offer's currencies. Each shows what arrived while its scene is current.
/// </summary>
public interface ICurrencyReceivedPanel
{
    /// <summary>The pop-up of purchases paying currencies.</summary>
    CurrencyReceivedViewController Build(CompositeDisposable disposer);

    /// <summary>
    /// The banner of a trophy offer's currencies, shown after <paramref name="trophySuccessful"/> closes; without it
    /// (a scene that shows no trophy-successful panel) the banner shows as soon as the offer completes.
    /// </summary>
    IRewardsReceivedController BuildTrophyOfferBanner(IVisibleModel? trophySuccessful, CompositeDisposable disposer);
}

/// <summary>
/// What a scene's received-currency step has built so far, as it publishes it: the banner of a trophy offer's currencies,
/// the pop-up of purchases paying currencies and, where the scene shows them, a bundle's purchase rewards.
/// </summary>
public sealed class SceneRewardsReceived
{
    public IRewardsReceivedController? TrophyOfferBanner { get; internal set; }
    public CurrencyReceivedViewController? CurrencyReceived { get; internal set; }
    public IRewardsReceivedController? PurchaseRewards { get; internal set; }
    public AbstractView? PurchaseRewardsView { get; internal set; }
}
