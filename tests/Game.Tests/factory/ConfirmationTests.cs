/*
 * Drives the purchase overlay and the plain confirmation panel from trigger to confirm or
 * back-out. Item plays both roles the controllers ask for, the model that gives text, cost and
 * affordability and the controller that carries out the purchase, so Bought tells whether the
 * action ran. Overlay builds view and controller around one VisibleModel, which lets a test watch
 * the panel open and close. The usual path is TriggerConfirmable, a tap on a view button, then a
 * look at Bought and the visibility. Confirming or backing out is only valid after a trigger,
 * which one test checks on bare controllers.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace Game.Tests.factory;

/// <summary>
/// The test framework creates a new instance per test case, so session, bus and scene root are not
/// carried over from one case to the next.
/// </summary>
public class ConfirmationTests : IDisposable
{
    private readonly UiSession _session = new();
    private readonly TestEventBus _bus = new();
    private readonly SceneDisposalService _scenes;
    private readonly SceneRoot _root;

    public ConfirmationTests()
    {
        _scenes = new SceneDisposalService(_bus);
        _root = _session.Canvas.AddComponent<SceneRoot>();
    }

    public void Dispose() => _session.Dispose();

    /// <summary>A purchase of <paramref name="cost"/> super cash paid from <paramref name="balance"/>.</summary>
    private sealed class Item(string name, double cost, ReactiveProperty<double> balance) : IConfirmablePurchaseModel, IConfirmableController
    {
        public int Bought { get; private set; }
        /// <summary>
        /// The text is put together at each read, so a reader that asks again after a language
        /// change gets the new wording with the same item name.
        /// </summary>
        public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.ConfirmPurchase) + " " + name;
        public double ConfirmCost => cost;
        /// <summary>
        /// Equality counts as affordable: a cost of 40 is covered by a balance of exactly 40. The
        /// value follows the balance, so a test can change affordability while the overlay is open.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> CanAfford { get; } = balance.Select(b => b >= cost).ToReadOnlyReactiveProperty();
        public void ConfirmAction() => Bought++;
    }

    /// <summary>
    /// The strategy decides what happens when the balance is too small, and is the only part that
    /// differs between callers. The same VisibleModel goes to the factory and to the
    /// PanelController, so that opening through the controller shows up in the view and in the
    /// returned model.
    /// </summary>
    private (ConfirmPurchaseView View, ConfirmationPurchaseController Controller, VisibleModel Visible) Overlay(IConfirmPurchaseStrategy strategy)
    {
        var factory = new ConfirmationOverlayFactory(_scenes, Scenes.Game, _bus, _root, new ConfirmationConfig());
        var visible = new VisibleModel();
        var bundle = factory.CreateConfirmationVcBundle(visible, new PanelController(visible), strategy);
        // One frame runs before the bundle is handed out, so tests start from a view that has been
        // through a frame.
        _session.Host.RunFrames(1);
        return (bundle.View, bundle.Controller, visible);
    }

    [Fact]
    public void The_overlay_shows_the_item_in_the_current_language_and_confirming_buys_only_the_last_item_triggered()
    {
        var balance = new ReactiveProperty<double>(100);
        var (view, controller, visible) = Overlay(new SetDisabledOnUnaffordablePurchaseStrategy());
        var first = new Item("gems", 30, balance);
        var second = new Item("chest", 40, balance);
        // This panel has a visibility of its own, so its opening can be told apart from the
        // overlay's closing.
        var returnPanel = new PanelController(new VisibleModel());

        controller.TriggerConfirmable(first, first, null, null);
        // A second trigger without a confirm in between replaces the first item. Only this one
        // carries a return panel, the third argument, which is to open once the purchase is
        // confirmed.
        controller.TriggerConfirmable(second, second, returnPanel, null);
        // Opening is awaited over frames rather than read straight after the trigger, and the
        // assertion below catches a wait that ran out.
        _session.Host.RunUntil(() => visible.Visible.CurrentValue, 30);
        Assert.True(visible.Visible.CurrentValue);
        Assert.Equal("Buy chest", view.DescriptionText!.Value);
        Assert.Equal("<sprite name=\"SuperCash\">40", view.CostText!.Value);
        Assert.Contains(_bus.Published.OfType<PlayAudioEvent>(), e => e.Audio == AudioName.PanelOpen);

        // Nothing is triggered again here, so the new text proves that the open view reacts to the
        // language change itself.
        LocalizationService.SetLanguage(Language.German);
        Assert.Equal("Kaufen chest", view.DescriptionText.Value);

        _session.Tap(view.ConfirmPurchaseButton!);
        // The pair is compared in one go: the replaced item must stay at 0 while the last one is
        // bought exactly once.
        Assert.Equal((0, 1), (first.Bought, second.Bought));
        Assert.False(visible.Visible.CurrentValue);
        Assert.True(returnPanel.IsVisible);
    }

    [Fact]
    public void With_the_disable_strategy_the_confirm_button_follows_affordability_while_open()
    {
        var balance = new ReactiveProperty<double>(50);
        var (view, controller, _) = Overlay(new SetDisabledOnUnaffordablePurchaseStrategy());
        var item = new Item("gems", 40, balance);
        controller.TriggerConfirmable(item, item, null, null);

        Assert.True(view.ConfirmPurchaseButton!.Interactable);
        // The balance falls below the cost of 40 while the overlay is open, and the button must
        // turn off at once, without a new trigger or a frame.
        balance.Value = 10;
        Assert.False(view.ConfirmPurchaseButton.Interactable);
        _session.Host.RunFrames(1);
        // The tap goes to the disabled button on purpose, to show that it buys nothing rather than
        // merely looking disabled.
        _session.Tap(view.ConfirmPurchaseButton);
        Assert.Equal(0, item.Bought);
        balance.Value = 40;
        Assert.True(view.ConfirmPurchaseButton.Interactable);
    }

    [Fact]
    public void With_the_offer_strategy_too_little_currency_opens_the_offer_and_keeps_the_overlay()
    {
        var balance = new ReactiveProperty<double>(10);
        // The offer has its own VisibleModel, so it can be open together with the overlay, which
        // is the state asserted after the first tap.
        var offer = new VisibleController(new VisibleModel());
        var (view, controller, visible) = Overlay(new OfferBuyMissingCurrencyPurchaseStrategy(offer));
        var item = new Item("gems", 40, balance);
        controller.TriggerConfirmable(item, item, null, null);
        _session.Host.RunFrames(1);

        // With 10 against a cost of 40 the tap still gets through, unlike with the disable
        // strategy, and is turned into opening the offer.
        _session.Tap(view.ConfirmPurchaseButton!);
        Assert.True(offer.IsVisible);
        Assert.True(visible.Visible.CurrentValue);
        Assert.Equal(0, item.Bought);

        // Because the overlay stayed open and kept its item, topping up to 40 lets the second tap
        // buy it without another trigger.
        balance.Value = 40;
        _session.Tap(view.ConfirmPurchaseButton!);
        Assert.Equal(1, item.Bought);
        Assert.False(visible.Visible.CurrentValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Backing_out_by_the_dimmed_area_or_the_close_button_opens_the_close_panel_and_buys_nothing(bool byCloseButton)
    {
        var (view, controller, visible) = Overlay(new SetDisabledOnUnaffordablePurchaseStrategy());
        // The item is affordable, 5 against 1, so a Bought of 0 comes from backing out and not
        // from a lack of currency.
        var item = new Item("gems", 1, new ReactiveProperty<double>(5));
        var closePanel = new PanelController(new VisibleModel());
        // The close panel is the fourth argument and opens on backing out, whereas the third one
        // is for a confirmed purchase.
        controller.TriggerConfirmable(item, item, null, closePanel);
        _session.Host.RunFrames(1);

        if (byCloseButton) _session.Tap(view.ClosePanelButton!);
        else _session.Tap(view.ClickInterceptorButton!, 0.02f);

        Assert.False(visible.Visible.CurrentValue);
        Assert.True(closePanel.IsVisible);
        Assert.Equal(0, item.Bought);
    }

    [Fact]
    public void Confirming_or_backing_out_before_anything_was_triggered_is_an_error()
    {
        // Both controllers are built directly and never triggered, so they hold no item.
        var controller = new ConfirmationPurchaseController(new PanelController(new VisibleModel()), _bus);
        var plain = new ConfirmationController(_bus, new PanelController(new VisibleModel()));

        Assert.Equal("No Confirmable to confirm.", Assert.Throws<InvalidOperationException>(controller.Confirm).Message);
        Assert.Equal("No Confirmable to back out from.", Assert.Throws<InvalidOperationException>(controller.BackOut).Message);
        // The plain controller reports the missing item with ArgumentException, the purchase
        // controller with InvalidOperationException. Only the start of the message is compared,
        // since ArgumentException can append the parameter name.
        Assert.StartsWith("No Confirmable Controller was passed into ConfirmationController is null.", Assert.Throws<ArgumentException>(plain.Confirm).Message);
    }

    [Fact]
    public void The_plain_panel_closes_before_acting_and_backs_out_by_itself_when_the_device_goes_offline()
    {
        using var connectivity = new ConnectivityServiceStandin();
        var factory = new ConfirmationFactory(_scenes, Scenes.Game, _bus, _root, new ConfirmationConfig(), connectivity);
        var visible = new VisibleModel();
        var panel = new PanelController(visible);
        var controller = factory.CreateConfirmationController(panel);
        var view = factory.CreateConfirmationView(controller, visible, panel);
        var item = new Item("cloud save", 0, new ReactiveProperty<double>(0));

        controller.TriggerConfirmable(item, item);
        Assert.Equal("Buy cloud save", view.DescriptionText!.Value);
        // Losing the connection is enough to close the panel; no button is tapped and the item is
        // not bought.
        connectivity.SetConnected(false);
        Assert.False(visible.Visible.CurrentValue);
        Assert.Equal(0, item.Bought);

        // The connection is still off at this point. Triggering again must work after the
        // automatic back-out, and an explicit Confirm then closes the panel and buys once.
        controller.TriggerConfirmable(item, item);
        controller.Confirm();
        Assert.False(visible.Visible.CurrentValue);
        Assert.Equal(1, item.Bought);
    }
}
