/*
 * Covers how bundle processors are registered, looked up and run. The provider maps an id to its
 * processor, the factory builds processors and registers them with the store's provider, and a
 * purchase hands the bundle's items to the item processors registered there. Item processors
 * therefore have to be added before Purchase is called. The ticket doubler is tested with a
 * recording currency and a fake target, which show what was earned and marked.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Purchases.Delivery;

namespace Game.Tests.Shop.Purchases;

/// <summary>The bundle provider's registry and the delivery of the ticket doubler.</summary>
public sealed class BundleDeliveryTests
{
    private static readonly ReactiveEventBus Bus = new();

    private static BundleModel Model(BundleId id) => PurchaseServiceFixture.Data.Bundles.GetBundleModel(id);

    [Fact]
    public void Listings_follow_the_first_registration_and_a_later_one_replaces_the_processor()
    {
        var provider = new BundleProvider();
        // The order matters: Big is registered before Small, and listings must keep that order
        // even after Big is replaced.
        foreach (var id in new[] { BundleId.SuperGem_Offer_Big, BundleId.SuperCashBundleSmall, BundleId.SuperGem_Offer_Small })
            provider.AddBundleProcessor(id, new BundleProcessor(Model(id), provider, Bus));
        var replacement = new BundleProcessor(Model(BundleId.SuperGem_Offer_Big), provider, Bus);
        provider.AddBundleProcessor(BundleId.SuperGem_Offer_Big, replacement);

        Assert.Same(replacement, provider.GetBundleProcessor(BundleId.SuperGem_Offer_Big));
        // Asked for Small, Big and an unregistered id, the provider answers in registration order
        // and drops the unknown one. A direct lookup of the same id throws instead.
        Assert.Equal([BundleId.SuperGem_Offer_Big, BundleId.SuperGem_Offer_Small],
            provider.GetBundleModelsFromIds([BundleId.SuperGem_Offer_Small, BundleId.SuperGem_Offer_Big, BundleId.Vantor_Offer]).Select(b => b.Id));
        Assert.Equal([BundleId.SuperGem_Offer_Big, BundleId.SuperGem_Offer_Small], provider.GetBundleModelsFromCategory(BundleCategory.SuperGems).Select(b => b.Id));
        Assert.Equal("No bundle processor for ID Vantor_Offer (Parameter 'bundleId')",
            Assert.Throws<ArgumentOutOfRangeException>(() => provider.GetBundleProcessor(BundleId.Vantor_Offer)).Message);
        // Assert.Throws accepts the exact type only, so a derived ArgumentNullException would fail
        // here.
        Assert.Throws<ArgumentException>(() => provider.AddItemProcessor(ItemId.Chest_Medium, null!));
    }

    [Fact]
    public void The_processor_factory_registers_each_processor_with_the_stores_provider_under_its_package()
    {
        using var store = new PurchaseServiceFixture();
        var provider = store.Service.BundleProvider;
        var factory = new BundleProcessorFactory(PurchaseServiceFixture.Data, store.Service, store.Bus);
        var ownership = new InMemoryOwnershipModel();

        var plain = factory.CreateBundleProcessor(BundleId.SuperCashBundleSmall);
        var owned = factory.CreateOwnershipBundleProcessor(BundleId.NoAdOffer, ownership);
        var doubler = factory.CreateEventTicketOwnershipBundleProcessor(BundleId.EventTicketDoublerOffer, new Target());
        var pass = factory.CreateSeasonPassOwnershipBundleProcessor(new NoSeason());

        BundleId[] ids = [BundleId.SuperCashBundleSmall, BundleId.NoAdOffer, BundleId.EventTicketDoublerOffer, BundleId.Season_Pass_Offer];
        // The factory's return values must be the very processors the provider finds under the
        // four ids.
        Assert.Equal<IBundleProcessor>([plain, owned, doubler, pass], ids.Select(provider.GetBundleProcessor));
        Assert.Equal(BundleId.NoAdOffer, provider.GetBundleModelForId(BundleId.NoAdOffer).BundleId);

        // A one-time package is owned after its delivery, which is announced once.
        foreach (var item in Model(BundleId.NoAdOffer).Items) provider.AddItemProcessor(item.Id, new EmptyItemProcessor());
        // Cleared so that only the announcement of the delivery below is counted.
        store.Events.Clear();
        owned.Purchase();
        Assert.True(ownership.IsPurchased.CurrentValue);
        Assert.Equal(["bundle NoAdOffer"], store.Events);
    }

    /// <summary>
    /// Reports no running season; the test registers the season pass processor but never buys
    /// through it.
    /// </summary>
    private sealed class NoSeason : IRunningSeasonPass
    {
        public bool HasRunningSeason => false;
        public void PurchaseCurrentSeasonPass() { }
    }

    /// <summary>
    /// Null stands for no event whose tickets could be doubled, so the purchase is refused. Zero
    /// tickets is still a valid event: the purchase goes through and earns 0. With 120 received,
    /// another 120 are earned, which doubles them.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(0d, 0, true)]
    [InlineData(120d, 120, true)]
    public void The_ticket_doubler_doubles_the_current_or_last_finished_events_tickets(double? received, double earned, bool delivered)
    {
        var provider = new BundleProvider();
        var target = new Target { TicketsReceived = received };
        var tickets = new PurchaseServiceFixture.RecordingCurrency();
        var processor = new EventTicketDoublerOwnershipBundleProcessor(Model(BundleId.EventTicketDoublerOffer), provider, Bus, target);
        provider.AddItemProcessor(ItemId.EventTicketDoubler, new EventTicketDoublerItemProcessor(tickets, target));

        Assert.Equal(delivered, processor.RefusalReason() == null);
        // A refused purchase is not attempted. The sum below is 0 for both null and zero tickets,
        // so the mark on the target tells the two apart.
        if (delivered) processor.Purchase();

        Assert.Equal(earned, tickets.Earned.Sum(e => e.Amount));
        Assert.Equal(delivered, target.Marked);
        Assert.All(tickets.Earned, e => Assert.Equal(CurrencyGainLocation.UnTracked, e.Location));
    }

    /// <summary>
    /// One instance serves both the package's processor and the item's processor, so they work on
    /// the same event.
    /// </summary>
    private sealed class Target : IEventTicketDoublerTarget
    {
        public double? TicketsReceived { get; init; }
        public bool Marked { get; private set; }
        public void SetHasBoughtEventTicketDoubler() => Marked = true;
    }
}
