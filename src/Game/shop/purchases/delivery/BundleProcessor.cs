using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Goals.Received;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// Delivers a package: resolves the item processor of every item first (a missing one stops the delivery before
/// anything is granted), runs them in item order, then publishes <see cref="global::_Scripts.Entities.Shop.Goals.Received.BundleProcessorCompletedEvent"/>.
/// </summary>
public class BundleProcessor(BundleModel bundle, BundleProvider provider, IEventBus eventBus) : IBundleProcessor
{
    protected BundleModel Bundle { get; } = bundle ?? throw new ArgumentNullException(nameof(bundle));
    protected IEventBus EventBus { get; } = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    private readonly BundleProvider _provider = provider ?? throw new ArgumentNullException(nameof(provider));

    public BundleModel GetBundleModel() => Bundle;

    public virtual void Purchase()
    {
        var processors = Bundle.Items.Select(i => _provider.GetItemProcessor(i.Id)).ToList();
        foreach (var processor in processors) processor.Purchase();
        EventBus.Publish(new BundleProcessorCompletedEvent(ReceivedBundles.From(Bundle)));
    }

    /// <summary>Only items that are ownerships (subscriptions) are applied again; nothing consumable is granted.</summary>
    public virtual void ApplyOwnership()
    {
        foreach (var item in Bundle.Items)
            if (_provider.GetItemProcessor(item.Id) is IOwnershipItemProcessor ownership) ownership.ApplyOwnership();
    }

    public virtual string? RefusalReason() => null;
}
