using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Entities.Shop.Goals.Received;
using R3;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// Shows what a bought bundle brought, in one scene: on each <see cref="global::_Scripts.Entities.Shop.Goals.Received.BundleProcessorCompletedEvent"/> while its
/// scene is the current one, it hands the bundle to the purchase rewards panel, the currency-received panel or the
/// trophy-offer banner by the bundle's number (<see cref="global::_Scripts.Entities.Goals.Received.RewardsReceivedRouting"/>); some bundles show nothing. A
/// number outside the table, or a panel the scene lacks, is logged and shows nothing; the purchase was granted
/// already, and the mediation keeps listening for the next one.
/// </summary>
public sealed class RewardsReceivedMediationController : AbstractController
{
    private readonly Scenes _scene;
    private readonly Func<Scenes> _currentScene;
    private readonly IRewardsReceivedController _purchaseRewards;
    private readonly IRewardsReceivedController? _currencyReceived;
    private readonly IRewardsReceivedController? _trophyOffer;
    private readonly ILogger _logger;

    public RewardsReceivedMediationController(Scenes scene, Func<Scenes> currentScene, IEventBus eventBus, IRewardsReceivedController purchaseRewards,
        IRewardsReceivedController? currencyReceived, IRewardsReceivedController? trophyOffer, ILogger logger)
    {
        _scene = scene;
        _currentScene = currentScene ?? throw new ArgumentNullException(nameof(currentScene));
        ArgumentNullException.ThrowIfNull(eventBus);
        _purchaseRewards = purchaseRewards ?? throw new ArgumentNullException(nameof(purchaseRewards));
        _currencyReceived = currencyReceived;
        _trophyOffer = trophyOffer;
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        eventBus.Receive<BundleProcessorCompletedEvent>().Subscribe(e => OnBundleCompleted(e.Bundle)).AddTo(Disposer);
    }

    private void OnBundleCompleted(ReceivedBundle bundle)
    {
        if (_currentScene() != _scene) return;
        var target = RewardsReceivedRouting.For(bundle.BundleId);
        IRewardsReceivedController? panel = target switch
        {
            RewardsReceivedRouting.Target.PurchaseRewardsPanel => _purchaseRewards,
            RewardsReceivedRouting.Target.CurrencyReceivedPanel => _currencyReceived,
            RewardsReceivedRouting.Target.TrophyOfferBanner => _trophyOffer,
            _ => null,
        };
        if (target == null)
        {
            _logger.Error("No rewards-received panel for bundle {0}: nothing is shown.", (int)bundle.BundleId);
            return;
        }
        if (target == RewardsReceivedRouting.Target.Nothing) return;
        if (panel == null)
        {
            _logger.Warning("The {0} scene has no {1} for bundle {2}: nothing is shown.", _scene, target, bundle.BundleId);
            return;
        }
        panel.ShowForBundle(bundle);
    }
}
