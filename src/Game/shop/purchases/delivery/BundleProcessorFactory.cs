using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Packages;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// Makes the processor that delivers a package: each operation takes the package from the package table, builds the
/// processor over the purchase service's current bundle provider and the event bus, registers it there under the
/// package's id (replacing an earlier one) and returns it.
/// </summary>
public sealed class BundleProcessorFactory(PurchaseData data, IIapService iapService, IEventBus eventBus)
{
    private readonly PurchaseData _data = data ?? throw new ArgumentNullException(nameof(data));
    private readonly IIapService _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    /// <summary>The plain processor: every item's processor, then the delivery announced.</summary>
    public BundleProcessor CreateBundleProcessor(BundleId bundleId) =>
        Register(bundleId, (bundle, provider) => new BundleProcessor(bundle, provider, _eventBus));

    /// <summary>A one-time package: delivered, then <paramref name="ownership"/> is set purchased.</summary>
    public OwnershipBundleProcessor CreateOwnershipBundleProcessor(BundleId bundleId, IOwnershipModel ownership)
    {
        ArgumentNullException.ThrowIfNull(ownership);
        return Register(bundleId, (bundle, provider) => new OwnershipBundleProcessor(bundle, provider, _eventBus, ownership));
    }

    /// <summary>The ticket doubler: delivered, then marked bought on the event <paramref name="target"/> names.</summary>
    public EventTicketDoublerOwnershipBundleProcessor CreateEventTicketOwnershipBundleProcessor(BundleId bundleId, IEventTicketDoublerTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Register(bundleId, (bundle, provider) => new EventTicketDoublerOwnershipBundleProcessor(bundle, provider, _eventBus, target));
    }

    /// <summary>The season pass, always the package <see cref="BundleId.Season_Pass_Offer"/>: delivered to the running season.</summary>
    public SeasonPassOwnershipBundleProcessor CreateSeasonPassOwnershipBundleProcessor(IRunningSeasonPass season)
    {
        ArgumentNullException.ThrowIfNull(season);
        return Register(BundleId.Season_Pass_Offer, (bundle, provider) => new SeasonPassOwnershipBundleProcessor(bundle, provider, _eventBus, season));
    }

    private T Register<T>(BundleId bundleId, Func<BundleModel, BundleProvider, T> create) where T : IBundleProcessor
    {
        var provider = _iapService.BundleProvider;
        var processor = create(_data.Bundles.GetBundleModel(bundleId), provider);
        provider.AddBundleProcessor(bundleId, processor);
        return processor;
    }
}
