/*
 * Checks which offer the idle panel's slot selects at each opening and how the saved counter
 * moves. The nested Rotation builds the selection controller over a factory, a saved counter and a
 * set of available bundles, then announces the factory as initialized. Its Open method opens and
 * closes the panel once and reads the selection model, so one call is one step of the rotation.
 * The tests compare the offers returned and the counter left behind, which is the position where
 * the next opening starts looking.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Production;

namespace Game.Tests.Map.Idle;

/// <summary>Which offer the idle panel's slot shows each time the panel opens, and where the saved rotation resumes.</summary>
public class IdlePanelOfferTests
{
    private sealed class Rotation : IDisposable
    {
        private readonly FactoryFixture _f;

        public Rotation(Factory factory, int savedCount, params BundleId[] available)
        {
            _f = new FactoryFixture(factory);
            var (slots, _) = _f.BuildSlots();
            Count = new CountModel(new CountSavegame(new CountSavegameData { Count = savedCount }));
            // Each configured offer gets an availability model, also the ones that cannot be
            // bought, and it is filled before the controller receives the dictionary.
            foreach (var bundle in IdlePanelOffersConfig.Offers)
            {
                var model = Availability[bundle] = new IapPackageAvailabilityModel();
                model.UpdateIsAvailable(available.Contains(bundle));
            }
            Controller = new IdlePanelOfferSelectionController(Model, Count, Availability, slots, Panel.VisibleModel, factory, _f.Bus);
            // Published only after the controller has been built on the same bus, so that it can
            // hear the event.
            _f.Bus.Publish(new OnFactoryInitializedEvent());
        }

        /// <summary>
        /// Property initializers run before the constructor's body, so the model, the dictionary
        /// and the panel already exist when the constructor uses them.
        /// </summary>
        public IdlePanelOfferSelectionModel Model { get; } = new();
        public CountModel Count { get; }
        public Dictionary<BundleId, IapPackageAvailabilityModel> Availability { get; } = new();
        public VisibleController Panel { get; } = new(new VisibleModel());
        public IdlePanelOfferSelectionController Controller { get; }

        /// <summary>Opens and closes the idle panel; returns the offer shown, or null when the slot is hidden.</summary>
        public BundleId? Open()
        {
            // Closing again makes the next call a new opening. The selection is read after the
            // close, so it has to outlast the panel's visibility.
            Panel.Open();
            Panel.Close(CloseSource.UiInteraction);
            return Model.HasOffersAvailable.CurrentValue ? Model.SelectedBundleId.CurrentValue : null;
        }

        public void Dispose()
        {
            // The controller goes first, as it was built on the fixture's bus and slots.
            Controller.Dispose();
            _f.Dispose();
        }
    }

    /// <summary>
    /// Listed in rotation order, so a counter of 0, 1 or 2 points at the entry with that index.
    /// </summary>
    private static readonly BundleId[] All = [BundleId.Subscription_Monthly_VIP, BundleId.ProductionClock, BundleId.IdleCashClock];

    [Fact]
    public void Successive_openings_walk_vip_production_clock_idle_clock_and_start_over()
    {
        using var r = new Rotation(Factory.D1_F1_CopperFactory, 0, All);

        Assert.Equal([BundleId.Subscription_Monthly_VIP, BundleId.ProductionClock, BundleId.IdleCashClock, BundleId.Subscription_Monthly_VIP],
            Enumerable.Range(0, 4).Select(_ => r.Open()));
        // Four openings from 0 move the counter 1, 2, 0, 1: it wraps after the third offer and
        // ends pointing at the production clock.
        Assert.Equal(1, r.Count.Count.CurrentValue);
    }

    /// <summary>
    /// The counter wraps over three offers: 7 gives 1, the production clock, and moves on to 2; -1
    /// gives 2, the idle clock, and moves on to 0. Skipping an offer moves the counter past the one
    /// shown, while a hidden slot and the early VIP-only stage leave it where it was.
    /// </summary>
    public static TheoryData<string, Factory, int, BundleId[], BundleId?, int> Cases => new()
    {
        // case, factory, saved counter, offers available, offer shown, counter afterwards
        { "an unavailable offer is skipped", Factory.D1_F1_CopperFactory, 1, [BundleId.IdleCashClock], BundleId.IdleCashClock, 0 },
        { "nothing available: hidden, the counter stays", Factory.D1_F1_CopperFactory, 2, [], null, 2 },
        { "early in a district's first factory only the VIP offer", Factory.D1_F0_IronOreFactory, 1, All, BundleId.Subscription_Monthly_VIP, 1 },
        { "and without it nothing", Factory.D1_F0_IronOreFactory, 1, [BundleId.ProductionClock], null, 1 },
        { "a damaged saved counter wraps into the order", Factory.D1_F1_CopperFactory, 7, All, BundleId.ProductionClock, 2 },
        { "a negative one too", Factory.D1_F1_CopperFactory, -1, All, BundleId.IdleCashClock, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_opening_shows_the_next_offer_that_can_be_bought(string name, Factory factory, int saved, BundleId[] available, BundleId? shown, int after)
    {
        using var r = new Rotation(factory, saved, available);

        // Compared inside Assert.True so that a failure prints the name of the case.
        Assert.True(shown == r.Open(), name);
        Assert.Equal(after, r.Count.Count.CurrentValue);
    }
}
