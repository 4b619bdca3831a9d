/*
 * Checks a boost's shop entry by building its view by hand, initializing it and changing the
 * availability models it reads. Entry assembles card, button and view around the shared dictionary
 * and the recording offer controller, and the test must then call Initialize itself. After that,
 * availability changes drive what is shown, and taps end up in the list of opened offers.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Views;
using _Scripts.Entities.Ui.Availability;
using Engine.UI;
using Game.Tests.factory;

namespace Game.Tests.Shop;

/// <summary>The permanent boosts' shop entries: the button follows its own boost, the entry hides with both, a tap opens only an available boost.</summary>
public sealed class PermanentBoostShopItemViewTests : IDisposable
{
    private readonly UiSession _session = new();
    /// <summary>
    /// Holds both boosts, because an entry needs the other boost's availability to decide whether
    /// to hide. Both start unavailable.
    /// </summary>
    private readonly Dictionary<BundleId, IapPackageAvailabilityModel> _availability = new()
    {
        [BundleId.IdleCashClock] = new IapPackageAvailabilityModel(),
        [BundleId.ProductionClock] = new IapPackageAvailabilityModel(),
    };
    private readonly List<BundleId> _opened = new();

    /// <summary>
    /// The test framework creates a new instance per test case, so this runs after each one and no
    /// models or UI carry over.
    /// </summary>
    public void Dispose()
    {
        foreach (var a in _availability.Values) a.Dispose();
        _session.Dispose();
    }

    private sealed class Opened(List<BundleId> opened) : IOfferSelectionController
    {
        public void OpenOffer(BundleId bundleId) => opened.Add(bundleId);
    }

    /// <summary>
    /// The id decides which boost the button follows. The view is a component of the card it gets
    /// as ParentObject, so hiding the card shows up in the view's own SceneObject.
    /// </summary>
    private PermanentBoostShopItemView Entry(BundleId id)
    {
        var card = UiBuilder.CreateImage(_session.Canvas, "Card " + id, new(400, 500), Engine.Color.White, "frame");
        var button = UiBuilder.CreateButton(card.SceneObject, "Open", "", new(300, 90), "ButtonGreen", 30);
        var view = card.SceneObject.AddComponent<PermanentBoostShopItemView>();
        view.BundleModel = new IapBundleModel(id);
        view.OfferSelection = new Opened(_opened);
        view.IapPackageAvailabilityModels = _availability;
        view.ParentObject = card.SceneObject;
        view.SubtitleText = UiBuilder.CreateText(card.SceneObject, "Subtitle", "", 28, new(380, 60));
        view.SubtitleText.RaycastTarget = false;
        view.OpenFullScreenOfferButton = button;
        return view;
    }

    /// <summary>
    /// In the second row only the other boost is available: the button goes, but the entry stays.
    /// It hides only in the last row, where both are unavailable.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    public void The_button_follows_its_own_boost_and_the_entry_hides_when_neither_can_be_bought(bool idle, bool production, bool buttonShown, bool entryShown)
    {
        var view = Entry(BundleId.IdleCashClock);
        view.Initialize(_session.Disposer);
        _availability[BundleId.IdleCashClock].UpdateIsAvailable(idle);
        _availability[BundleId.ProductionClock].UpdateIsAvailable(production);

        Assert.Equal((buttonShown, entryShown), (view.OpenFullScreenOfferButton!.SceneObject.ActiveSelf, view.SceneObject.ActiveSelf));
        // Entry creates the subtitle empty, so text here must have come from the view.
        Assert.NotEqual("", view.SubtitleText!.Value);
    }

    [Fact]
    public void A_tap_opens_the_boosts_offer_only_while_it_can_be_bought_and_another_bundle_is_not_handled()
    {
        var view = Entry(BundleId.ProductionClock);
        view.Initialize(_session.Disposer);
        // The boost is still unavailable, so this click must not reach the offer controller; the
        // same click does after the update below.
        view.OpenFullScreenOfferButton!.Click();
        Assert.Empty(_opened);
        _availability[BundleId.ProductionClock].UpdateIsAvailable(true);
        view.OpenFullScreenOfferButton.Click();
        Assert.Equal([BundleId.ProductionClock], _opened);

        // Building an entry for an unsupported bundle works; only Initialize rejects it.
        var other = Entry(BundleId.NoAdOffer);
        var e = Assert.Throws<ArgumentException>(() => other.Initialize(_session.Disposer));
        Assert.Equal("Bundle ID NoAdOffer not handled", e.Message);
    }
}
