using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace Game.Tests.Shop;

/// <summary>The offer selection and the trophy offer the prestige scene shows.</summary>
public sealed class OfferSelectionTests
{
    private sealed class Panel : IVisibleController
    {
        public int Opened { get; private set; }
        public void Open() => Opened++;
        public void Close(CloseSource closeSource) { }
    }

    private sealed class Chooser(bool hasOffer) : IOfferChooser
    {
        public bool HasOffer() => hasOffer;
        /// <summary>
        /// Throwing here means the case without an offer fails if the package is requested
        /// regardless of HasOffer.
        /// </summary>
        public LimitedOfferPackage GetOffer() => hasOffer ? new(BundleId.TrophyOffer_WarehouseLoadingSpeed) : throw new InvalidOperationException("No trophy left to offer.");
        public bool AlreadyBought() => false;
        public void SetBought() { }
        public double GetOfferDurationInHours() => 24;
        public void OnOfferExpired() { }
    }

    [Fact]
    public void Opening_the_selected_offer_again_tells_the_selection_again_and_opens_the_panel_with_its_sound()
    {
        var model = new OfferSelectionModel(BundleId.Boost_Offer_Small);
        var bus = new ReactiveEventBus();
        var panel = new Panel();
        var sounds = new List<PlayAudioEvent>();
        bus.Receive<PlayAudioEvent>().Subscribe(sounds.Add);
        var seen = new List<BundleId>();
        // Subscribing delivers the current selection at once, so the boost offer comes first. The
        // clock then appears twice, because reopening the same offer must notify again although
        // the value is equal; otherwise a view would not react to the second opening.
        model.SelectedBundleId.Subscribe(seen.Add);
        var controller = new OfferSelectionController(model, panel, bus);
        controller.OpenOffer(BundleId.IdleCashClock);
        controller.OpenOffer(BundleId.IdleCashClock);
        Assert.Equal([BundleId.Boost_Offer_Small, BundleId.IdleCashClock, BundleId.IdleCashClock], seen);
        Assert.Equal(2, panel.Opened);
        Assert.All(sounds, s => Assert.Equal(AudioName.PanelOpen, s.Audio));
        // The count is checked separately because Assert.All also passes on an empty list.
        Assert.Equal(2, sounds.Count);
    }

    /// <summary>
    /// While a trophy is left, the chooser's own package is used. Without one, the market capacity
    /// offer is the fallback, so a valid name is returned in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, BundleId.TrophyOffer_WarehouseLoadingSpeed)]
    [InlineData(false, BundleId.TrophyOffer_MarketCapacity)]
    public void The_trophy_offer_is_the_choosers_or_the_market_capacity_offer_once_every_trophy_is_owned(bool hasOffer, BundleId shown) =>
        Assert.Equal(shown, OfferUtil.GetValidIapPackageName(new Chooser(hasOffer)));
}
