using _Scripts.Entities.Currencies;
using _Scripts.Entities.Slots;
using _Scripts.Entities.Workstations;
using Engine;
using Engine.UI;
using Game.Tests.Production;
using R3;

namespace Game.Tests.Production.Workstations;

/// <summary>The workstation's widgets played like a session: clicks on its buttons and what the player then sees.</summary>
public class WorkstationViewTests
{
    [Fact]
    public void A_click_works_a_cycle_the_bar_runs_and_the_cash_shows_when_it_is_done()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2));
        var w = f.BuildWorkstation();
        var root = RectTransform.Create("Floor").SceneObject;
        var view = WorkStationView.Create(root, 1);
        view.Workstation = w;
        view.EventBus = f.Bus;
        view.Factory = f.Factory;
        view.Initialize(f.Scene);
        w.InputStorageController.Load(10, w.ActiveRecipeModel.GetInputResource());
        Assert.Equal("10", view.InputPile.AmountText.Value);
        Assert.Equal("Level 1", view.LevelText.Value);

        view.TapToWorkButton.Click();

        Assert.True(w.ProductionModel.IsProcessing.CurrentValue);
        Assert.True(view.ProgressBar.Bar!.SceneObject.ActiveSelf);
        Assert.False(view.InputPile.AmountText.SceneObject.ActiveSelf);
        f.Host.RunFor(1);
        Assert.InRange(view.ProgressBar.Progress!.FillAmount, 0.45f, 0.55f);
        view.TapToWorkButton.Click();                            // a second click while working does nothing
        f.Host.RunFor(1.1);

        Assert.False(view.ProgressBar.Bar.SceneObject.ActiveSelf);
        Assert.NotEqual("", view.OutputText.Value);
        Assert.Single(w.WorkstationOutputController.ProductionStorage.Model.Entries);
    }

    [Fact]
    public void A_speed_change_mid_cycle_lets_the_bar_go_on_from_where_it_stands()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(workstationTable: FactoryFixture.Table(10, 2));
        var w = f.BuildWorkstation();
        var view = WorkStationView.Create(RectTransform.Create("Floor").SceneObject, 1);
        view.Workstation = w;
        view.Factory = f.Factory;
        view.Initialize(f.Scene);
        w.InputStorageController.Load(10, w.ActiveRecipeModel.GetInputResource());
        view.TapToWorkButton.Click();
        f.Host.RunFor(1);

        w.ProductionController.SetWorkSpeedWorkerAbilityFactor(2);                // 1 s left becomes 0.5 s
        f.Host.RunFor(0.25);
        Assert.True(view.ProgressBar.Bar!.SceneObject.ActiveSelf);
        Assert.InRange(view.ProgressBar.Progress!.FillAmount, 0.7f, 0.8f);
        f.Host.RunFor(0.3);

        Assert.False(view.ProgressBar.Bar.SceneObject.ActiveSelf);
        Assert.False(w.ProductionModel.IsProcessing.CurrentValue);
    }

    [Fact]
    public void The_level_up_panel_buys_a_level_with_cash_and_the_buy_button_the_next_slot()
    {
        using var loc = new Game.Tests.localization.LocalizationFixture();
        using var f = new FactoryFixture(cash: 5000);
        var (slots, controller) = f.BuildSlots();
        var w = slots.UnlockedWorkstations[0];
        var root = RectTransform.Create("Floor").SceneObject;
        var panel = WorkstationLevelUpView.Create(root);
        panel.Workstation = w;
        panel.Factory = f.Factory;
        panel.AllWorkstationsStatsModel = f.Shared.AllWorkstationsStatsModel;
        panel.CashModel = f.Cash;
        panel.Initialize(f.Scene);

        panel.LevelUpButton.Click();                           // a closed panel takes no clicks
        Assert.Equal(1, w.LevelModel.Level.CurrentValue);
        panel.Open();
        panel.LevelUpButton.Click();
        Assert.Equal(2, w.LevelModel.Level.CurrentValue);

        var buy = SlotsView.Create(root);
        buy.SlotsModel = slots;
        buy.SlotsController = controller;
        buy.VideoController = f.Add(new SlotsVideoController(new UnavailableRewardedVideoStandin(), slots));
        buy.CashModel = f.Cash;
        buy.SuperCashModel = f.SuperCash;
        buy.Pricing = new FixedRateSuperCashPricingStandin(100, 1, 1000);
        buy.LevelsToLevelup = f.LevelsToLevelup;
        buy.UnlockedBarriers = new ReactiveProperty<int>(0);
        buy.SuperCashOptionRevealed = new ReactiveProperty<bool>(false);
        buy.Factory = f.Factory;
        buy.Initialize(f.Scene);
        Assert.False(buy.BuySuperCashButton.SceneObject.ActiveSelf);

        buy.BuyButton.Click();

        Assert.Equal(2, slots.FilledSlots.CurrentValue);
        Assert.Equal(5000 - f.Workstations.GetCost(1, 2) - f.SlotsTable.GetCost(2), f.Cash.Amount.CurrentValue, 6);
    }
}
