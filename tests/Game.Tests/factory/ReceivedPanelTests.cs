/*
 * Checks the panel that tells players what they received: whether it opens, what it shows and when
 * it closes. The controller fills _model, which the view turns into texts and an icon, and opens
 * or closes the panel through _visible. The constructor connects all of them to one session, so
 * tests only call the controller, advance the session's clock and read the view. Closing comes
 * from the clock or from a factory change published on _bus.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;

namespace Game.Tests.factory;

public class ReceivedPanelTests : IDisposable
{
    private readonly UiSession _session = new();
    private readonly TestEventBus _bus = new();
    private readonly CurrencyReceivedViewModel _model = new();
    private readonly VisibleModel _visible = new();
    private readonly CurrencyReceivedView _view;
    /// <summary>
    /// The scene the player is in; the controller reads it through a delegate, so changing it in a
    /// test takes effect on the next call.
    /// </summary>
    private Scenes _current = Scenes.Game;

    public ReceivedPanelTests()
    {
        var header = UiBuilder.CreateText(_session.Canvas, "Header", "", 30, new(300, 40));
        var amounts = UiBuilder.CreateText(_session.Canvas, "Amounts", "", 30, new(300, 40));
        var icon = UiBuilder.CreateImage(_session.Canvas, "Icon", new(60, 60), Engine.Color.White);
        _view = header.SceneObject.AddComponent<CurrencyReceivedView>();
        _view.Model = _model;
        _view.HeaderText = header;
        _view.AmountText = amounts;
        _view.CurrencyImages = [icon];
        // The model and the UI references must be assigned before this, as the view connects to
        // them here.
        _view.Initialize(_session.Disposer);
        Controller = new CurrencyReceivedViewController(_model, new PanelController(_visible), () => _current, Scenes.Game, _session.Host.Clock, _bus);
    }

    private CurrencyReceivedViewController Controller { get; }

    public void Dispose()
    {
        // Goes first, since the controller uses the session's clock.
        Controller.Dispose();
        _session.Dispose();
    }

    /// <summary>
    /// Builds an item whose super cash is the same whichever factory is asked about, while cash
    /// depends on the factory's district: amounts listed for that district are added up, and a
    /// district not listed gives 0.
    /// </summary>
    private static ReceivedBundleItem Currency(double superCash, params (District District, double Amount)[] cash) =>
        new(IapItemType.Currency, (type, factory) => type switch
        {
            RewardType.SuperCash => superCash,
            RewardType.Cash => cash.Where(c => c.District == factory.ToDistrict()).Sum(c => c.Amount),
            _ => 0,
        });

    [Fact]
    public void A_bundle_of_500_super_cash_shows_its_icon_and_amount_and_closes_after_3_seconds()
    {
        Controller.ShowForBundle(new ReceivedBundle(BundleId.SuperGem_Offer_Small, [Currency(500)]));

        Assert.True(_visible.Visible.CurrentValue);
        Assert.Equal("You received", _view.HeaderText!.Value);
        Assert.Equal("<sprite name=\"SuperCash\">500", _view.AmountText!.Value);
        Assert.Equal("SuperCash", _view.ShownIcon);
        // 2.9 s and then 3.1 s in total enclose the 3 second limit without depending on the exact
        // frame.
        _session.Host.RunFor(2.9);
        Assert.True(_visible.Visible.CurrentValue);
        _session.Host.RunFor(0.2);
        Assert.False(_visible.Visible.CurrentValue);
    }

    [Fact]
    public void Several_kinds_show_no_icon_and_their_amounts_joined()
    {
        Controller.ShowForBundle(new ReceivedBundle(BundleId.SuperGem_Offer_Big,
            [Currency(100, (District.GeneralDistrict, 2000), (District.ToyDistrict, 30))]));

        // One icon could not stand for three currencies, so the amounts carry their own sprites;
        // cash is split by district and 2000 is shortened to 2K.
        Assert.Null(_view.ShownIcon);
        Assert.Equal("<sprite name=\"SuperCash\">100, <sprite name=\"Cash_F1\">2K, <sprite name=\"Cash_F3\">30", _view.AmountText!.Value);
    }

    [Fact]
    public void A_gold_recipe_upgrade_replaces_the_header_and_stays_4_seconds()
    {
        // Silver comes first in the list, yet the text names Gold, so the order of items does not
        // decide it.
        Controller.ShowForBundle(new ReceivedBundle(BundleId.SuperGem_Offer_Big,
            [new ReceivedBundleItem(IapItemType.RecipeUpgrade, (_, _) => 0, RecipeUpgradeLevel.Silver),
             new ReceivedBundleItem(IapItemType.RecipeUpgrade, (_, _) => 0, RecipeUpgradeLevel.Gold)]));

        Assert.False(_view.HeaderText!.SceneObject.ActiveSelf);
        Assert.Equal("All products upgraded to Gold!", _view.AmountText!.Value);
        // 3.5 s is past the usual 3 seconds and the panel is still open; at 4.1 s it has closed.
        _session.Host.RunFor(3.5);
        Assert.True(_visible.Visible.CurrentValue);
        _session.Host.RunFor(0.6);
        Assert.False(_visible.Visible.CurrentValue);
    }

    [Fact]
    public void Bundles_of_another_scene_or_with_their_own_panels_show_nothing()
    {
        // Each call breaks one condition: the first has the right scene but a bundle that is not
        // shown here, the second a suitable bundle in the wrong scene. No time passes, so a panel
        // opened by either would still be visible below.
        Controller.ShowForBundle(new ReceivedBundle(BundleId.Boost_Offer_Small, [Currency(500)]));
        _current = Scenes.MapScene;
        Controller.ShowForBundle(new ReceivedBundle(BundleId.SuperGem_Offer_Big, [Currency(500)]));

        Assert.False(_visible.Visible.CurrentValue);
    }

    [Fact]
    public void Nothing_received_opens_an_empty_panel_and_a_factory_change_closes_it()
    {
        // Zero amounts are left out of the text but do not keep the panel from opening.
        Controller.ShowForEventCurrencies(0, 0);
        Assert.True(_visible.Visible.CurrentValue);
        Assert.Equal("", _view.AmountText!.Value);
        Assert.Null(_view.ShownIcon);

        // Closes the panel at once, without waiting for its time to run out.
        _bus.Publish(new BeforeChangeFactoryEvent(Factory.D1_F0_IronOreFactory));
        Assert.False(_visible.Visible.CurrentValue);
    }
}
