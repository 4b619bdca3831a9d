/*
 * Drives the transporter and transport building views against a headless factory and checks what a
 * player would see or tap. A test builds the localization and logistics fixtures, creates a view
 * on a bare floor object, assigns its models and controllers, and then calls Initialize. From
 * there it acts through buttons, cash or a reactive property and reads texts, tints, poses and
 * active flags. Walking tests also advance the host's clock, and call SyncPosition before they
 * read a position. Fixtures are disposed in reverse order of declaration, so the localization
 * outlives the factory that the views read from.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Map.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace Game.Tests.Logistics.Views;

/// <summary>The transporters and buildings as the player sees and taps them.</summary>
public class LogisticsViewTests
{
    /// <summary>
    /// Follows one warehouse trip in order: waiting, walking to slot 1, unloading there, and the
    /// walk back. The steps share one clock, so an assertion holds only at the moment it is placed;
    /// moving a RunFor or RunUntil changes what the later ones see.
    /// </summary>
    [Fact]
    public void A_tapped_transporter_is_drawn_along_the_walk_the_simulation_is_doing_and_arrives_with_it()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(2, warehouse: LogisticsFixture.Warehouse(12, 2, 4));
        var t = l.WarehouseTransporter();
        var view = TransporterView.Create(RectTransform.Create("Floor").SceneObject, "Warehouse Transporter 1", true);
        view.Bundle = t;
        view.Factory = l.F.Factory;
        // Slot n lies at y = -100 * n with x fixed at 300, so on the way from slot 0 to slot 1 the
        // y value reads directly as a percentage of the walk.
        view.SlotPosition = slot => new Vector2(300, -100 * slot);
        view.Initialize(l.F.Scene);
        Assert.True(view.Shine.SceneObject.ActiveSelf);          // waiting: it invites a tap
        Assert.Equal("12", view.LoadText.Value);

        // Taken before the click, so the elapsed time below counts from the moment the walk
        // begins.
        var sent = l.Now;
        view.Button.Click();
        Assert.False(view.Button.Interactable);
        l.F.Host.RunFor(0.25);                                    // about half of the 0.5 s walk to slot 1
        view.SyncPosition();
        // The expected y uses the clock's real reading rather than 0.25, because time moves in
        // frames and may not stop exactly there. At 0.25 s elapsed it would be -100 * 0.25 / 0.5 =
        // -50.
        Assert.Equal(-100 * (l.Now - sent) / 0.5, view.Root.AnchoredPosition.Y, 3);
        Assert.Equal("FrontWalkingBox", view.CurrentAnimation);
        // The figure walks towards the player with one crate showing the ore it carries, and its legs step.
        Assert.Equal(view.FrontSkin, view.Animator.Skin);
        Assert.Equal(1, view.Figure.Crates);
        Assert.Same(ResourceIcons.Get(Resource.IronOre), view.Figure.Cargo);
        // Kept to compare with the pose 0.13 s later. By then about 0.38 s of the 0.5 s walk have
        // passed, so the figure still faces front and only its legs should differ.
        var stride = view.Figure.Pose;
        l.F.Host.RunFor(0.13);
        Assert.False(view.Figure.Pose.FromBehind);
        // Compares how far one leg is lifted above the other, to one decimal, so a figure that
        // slides along with frozen legs fails.
        Assert.NotEqual(stride.LeftLift - stride.RightLift, view.Figure.Pose.LeftLift - view.Figure.Pose.RightLift, 1);

        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.UnloadAtWorkstation);
        view.SyncPosition();
        // An exact match, unlike the rounded one during the walk: once unloading has begun the
        // view must stand on the slot itself, with no remainder of the walk left.
        Assert.Equal(new Vector2(300, -100), view.Root.AnchoredPosition);
        Assert.True(view.ProgressBar.SceneObject.ActiveSelf);
        Assert.Equal(TransporterAnimation.LoadingIn, view.CurrentAnimation);
        Assert.True(view.Figure.Pose.Lift > 0);                  // the crate is lifted off

        // Emptied, it turns its back and walks up without a crate.
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.Return);
        // Front and back are checked by skin, animation and pose separately, since the view could
        // change one of them and leave the others behind.
        Assert.Equal(view.BackSkin, view.Animator.Skin);
        Assert.Equal("BackWalking", view.CurrentAnimation);
        Assert.True(view.Figure.Pose.FromBehind);
        Assert.Equal(0, view.Figure.Crates);
    }

    [Fact]
    public void A_walking_market_transporter_shows_how_full_it_is_and_no_bar_while_it_waits()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(2);
        var t = l.MarketTransporter();
        var view = TransporterView.Create(RectTransform.Create("Floor").SceneObject, "Market Transporter 1", false);
        view.Bundle = t;
        view.Factory = l.F.Factory;
        view.SlotPosition = slot => new Vector2(300, -100 * slot);
        view.Initialize(l.F.Scene);
        // Read from the model instead of written as a number, so the quarter load below stays a
        // quarter if the capacity table changes.
        var capacity = t.LoadController.CapacityModel.Capacity.CurrentValue;
        // Station 1 gets its goods before the tap, so they are there to be collected when the
        // transporter reaches slot 1.
        l.Station(1).SellStorageController.Load(capacity / 4);
        view.SyncPosition();
        // One frame gives the view a chance to update the bar before it is read.
        l.F.Host.RunFor(1 / 30.0);
        Assert.False(view.LoadBar!.SceneObject.ActiveSelf);          // waiting at the market: no bar

        view.Button.Click();
        // Walking with slot 2 set means the stop at station 1 is over, so the load is on board.
        // Waiting for the state alone would already succeed on the way to station 1, with nothing
        // loaded.
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.Walking && t.Model.Slot.CurrentValue == 2, 600);
        l.F.Host.RunFor(1 / 30.0);

        Assert.True(view.LoadBar.SceneObject.ActiveSelf);
        // The load is capacity / 4, so the fill is 0.25; the colour must come from the same
        // fraction.
        Assert.Equal(0.25f, view.LoadBarFill!.FillAmount, 3);
        Assert.Equal(TransporterView.LoadColor.Evaluate(0.25f), view.LoadBarFill.Color);
    }

    [Fact]
    public void The_hire_button_waits_for_the_cash_and_a_hired_manager_leaves_only_his_figure()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        // Starting from zero makes the balance exactly what the test earns, which the one-short
        // case depends on.
        using var l = new LogisticsFixture(cash: 0);
        // One short of the market manager's price.
        l.F.CashController.Earn(l.Logistics.MarketManager.Cost - 1, CurrencyGainLocation.UnTracked);
        // With false the card is the market's, with true the warehouse's; the models assigned
        // below have to belong to the same building.
        var view = TransportBuildingView.Create(RectTransform.Create("Floor").SceneObject, false);
        view.Factory = l.F.Factory;
        view.CashModel = l.F.Cash;
        view.TimeProvider = l.F.Host.Clock;
        view.LevelModel = l.Logistics.MarketLevel;
        view.LevelController = l.Logistics.MarketLevelController;
        view.SpawnerModel = l.Logistics.MarketSpawnerModel;
        view.RateModel = l.Logistics.MarketRate;
        view.ManagerModel = l.Logistics.MarketManager;
        view.ManagerController = l.Logistics.MarketManagerController;
        view.SaleController = l.Logistics.Sale;
        var banner = view.PopUpBannerController = new PopUpBannerController();
        view.Initialize(l.F.Scene);
        Assert.Equal("Level 1", view.LevelText.Value);

        Assert.False(view.HireButton.Interactable);
        // Both a click and a pointer release are sent, since a press on a disabled button must
        // hire nobody and still bring up the notice.
        view.HireButton.Click();
        view.HireButton.OnPointerUp(new Engine.UI.PointerEventData());     // the release on the disabled button
        // The notice goes to the scene's banner strip, not onto the card's own lines.
        Assert.Equal("You need more cash!", banner.Model.PopUpBannerText.CurrentValue);
        Assert.False(l.Logistics.MarketManager.ManagerActive.CurrentValue);

        // The balance is now exactly the price, so this also pins that equal is enough. No frame
        // runs before the check: the button follows the cash directly.
        l.F.CashController.Earn(1, CurrencyGainLocation.UnTracked);
        Assert.True(view.HireButton.Interactable);
        view.HireButton.Click();
        Assert.True(l.Logistics.MarketManager.ManagerActive.CurrentValue);
        Assert.False(view.HireButton.SceneObject.ActiveSelf);
        // (Cost - 1) + 1 - Cost = 0, so the price is taken once and in full.
        Assert.Equal(0, l.F.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void The_figure_opens_the_hire_panel_with_its_terms_and_hiring_there_closes_it()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(cash: 0);
        l.F.CashController.Earn(l.Logistics.WarehouseManager.Cost - 1, CurrencyGainLocation.UnTracked);
        var floor = RectTransform.Create("Floor").SceneObject;
        var view = TransportBuildingView.Create(floor, true);
        // A sibling added after the card, which puts the card at index 0 and the label at 1.
        // Without it the card would have no one to move past, and the index checks below would
        // show nothing.
        new Engine.SceneObject("Transporter Label").SetParent(floor);
        view.Factory = l.F.Factory;
        view.CashModel = l.F.Cash;
        view.TimeProvider = l.F.Host.Clock;
        view.LevelModel = l.Logistics.WarehouseLevel;
        view.LevelController = l.Logistics.WarehouseLevelController;
        view.ManagerModel = l.Logistics.WarehouseManager;
        view.ManagerController = l.Logistics.WarehouseManagerController;
        var banner = view.PopUpBannerController = new PopUpBannerController();
        view.Initialize(l.F.Scene);
        var panel = view.ManagerPanel;
        Assert.False(panel.IsOpen);

        view.Manager.OpenManagerPanel!.Click();
        Assert.True(panel.IsOpen);
        Assert.Equal(1, view.SceneObject.Transform.GetSiblingIndex());    // drawn over what stands around the card
        Assert.Equal(("Hire Manager", "Hire a manager for the Warehouse to automate it.", "Hire"),
            (panel.Header.Value, panel.Instructions.Value, panel.HireButtonText.Value));
        Assert.False(panel.ManagerButton.Interactable);
        panel.ManagerButton.Click();
        panel.ManagerButton.OnPointerUp(new Engine.UI.PointerEventData());
        Assert.Equal("You need more cash!", banner.Model.PopUpBannerText.CurrentValue);
        // A refused hire must leave the panel open; only a successful one closes it.
        Assert.True(panel.IsOpen);

        l.F.CashController.Earn(1, CurrencyGainLocation.UnTracked);
        panel.ManagerButton.Click();
        // Hired, closed and paid are compared as one tuple after a single click, with no frame run
        // in between.
        Assert.Equal((true, false, 0.0), (l.Logistics.WarehouseManager.ManagerActive.CurrentValue, panel.IsOpen, l.F.Cash.Amount.CurrentValue));
        Assert.False(view.Manager.OpenManagerPanel.Interactable);   // nobody left to hire
        // Closing the panel gives the card its old place among its siblings back.
        Assert.Equal(0, view.SceneObject.Transform.GetSiblingIndex());
    }

    /// <summary>
    /// The rows cover a card with its own bottleneck, the same with indicators off, a bottleneck at
    /// the other building, and the market card with its own. The sign needs both conditions, so
    /// each of the two middle rows breaks one of them.
    /// </summary>
    [Theory]
    [InlineData(true, BottleneckType.Warehouse, true, true)]
    [InlineData(true, BottleneckType.Warehouse, false, false)]
    [InlineData(true, BottleneckType.Market, true, false)]
    [InlineData(false, BottleneckType.Market, true, true)]
    public void The_warning_sign_shows_while_its_own_building_is_the_bottleneck_and_indicators_are_on(bool warehouse,
        BottleneckType type, bool indicators, bool shown)
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(cash: 0);
        // The test owns this property and starts it at None, so the sign can be seen to change
        // after Initialize and not just to be set by it.
        var bottleneck = new ReactiveProperty<BottleneckType>(BottleneckType.None);
        var view = TransportBuildingView.Create(RectTransform.Create("Floor").SceneObject, warehouse);
        view.Factory = l.F.Factory;
        view.CashModel = l.F.Cash;
        view.LevelModel = warehouse ? l.Logistics.WarehouseLevel : l.Logistics.MarketLevel;
        view.ManagerModel = warehouse ? l.Logistics.WarehouseManager : l.Logistics.MarketManager;
        view.ProductionBottleneck = bottleneck;
        view.BottleneckIndicatorsEnabled = indicators;
        view.Initialize(l.F.Scene);
        Assert.IsType(warehouse ? typeof(WarehouseView) : typeof(MarketView), view.Building);
        Assert.False(view.WarningSign.SceneObject.ActiveSelf);
        bottleneck.Value = type;
        Assert.Equal(shown, view.WarningSign.SceneObject.ActiveSelf);
        // Clearing the bottleneck has to take the sign down again; in the rows that never showed
        // it, it must simply stay hidden.
        bottleneck.Value = BottleneckType.None;
        Assert.False(view.WarningSign.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_card_names_its_own_building_in_the_current_language(bool warehouse)
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(cash: 0);
        var view = TransportBuildingView.Create(RectTransform.Create("Floor").SceneObject, warehouse);
        view.Factory = l.F.Factory;
        view.CashModel = l.F.Cash;
        view.LevelModel = warehouse ? l.Logistics.WarehouseLevel : l.Logistics.MarketLevel;
        view.ManagerModel = warehouse ? l.Logistics.WarehouseManager : l.Logistics.MarketManager;
        view.Initialize(l.F.Scene);
        // A local function and not a stored string, so the second comparison looks the name up
        // again in the language set by then.
        string Name() => warehouse ? LocalizationService.Warehouse() : LocalizationService.Market();
        Assert.Equal(Name(), view.Title.Value);
        // The fixture's Dispose resets the language with the rest of the localization state.
        LocalizationService.SetLanguage(Language.German);
        Assert.Equal(Name(), view.Title.Value);
        // Rules out a title that matches only because both buildings carry the same word in the
        // new language.
        Assert.NotEqual(warehouse ? LocalizationService.Market() : LocalizationService.Warehouse(), view.Title.Value);
    }

    [Fact]
    public void A_level_up_button_that_opens_the_panel_looks_greyed_while_the_cash_does_not_buy_its_level()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var l = new LogisticsFixture(cash: 0);
        var view = TransportBuildingView.Create(RectTransform.Create("Floor").SceneObject, false);
        view.Factory = l.F.Factory;
        view.CashModel = l.F.Cash;
        view.LevelModel = l.Logistics.MarketLevel;
        view.LevelController = l.Logistics.MarketLevelController;
        view.ManagerModel = l.Logistics.MarketManager;
        // With a level panel supplied, here a closed one, the button leads into the panel. That is
        // why it stays interactable at zero cash and shows the missing money by tint alone.
        view.LevelPanel = new _Scripts.Entities.Ui.Visible.VisibleController(new _Scripts.Entities.Ui.Visible.VisibleModel(false));
        view.Initialize(l.F.Scene);
        var button = view.LevelUpButton;
        // Still a way into the panel, but tinted as a buy out of reach.
        Assert.True(button.Interactable);
        Assert.Equal(button.DisabledColor, button.CurrentTint);

        // Exactly the price and no more, so the tint must change at equality.
        l.F.CashController.Earn(l.Logistics.MarketLevel.GetLevelUpCost(1), CurrencyGainLocation.UnTracked);
        Assert.Equal(button.NormalColor, button.CurrentTint);
        // Proves that the two colours differ; if they were the same, the tint checks above would
        // pass without any change.
        Assert.NotEqual(button.DisabledColor, button.CurrentTint);
    }
}
