using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Map.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Production.Workstations;

/// <summary>
/// What a fresh floor tells the player: the pulsing product that invites the next tap, and what holds production back
/// (the warehouse transporters' two boxes, the cash piling up in a workstation's box).
/// </summary>
public class FloorCuesPlayTests
{
    [Fact]
    public void A_workstation_that_can_be_worked_pulses_its_product_by_the_config_and_stops_when_it_is_worked()
    {
        using var game = GameSession.Start();
        var view = game.Find("Workstation 1").GetComponent<WorkStationView>()!;
        var config = view.WorkStationConfig!;
        var production = view.Workstation!.ProductionModel;

        // The ore comes first; the workstation is workable once it has some, and only then pulses.
        game.Tap("Warehouse Transporter 1/Tap");
        game.RunUntil("ore delivered", () => production.CanInteract.CurrentValue, 600);
        Assert.True(view.Production.IsPulsing);
        Assert.True(view.RecipeOutline.SceneObject.ActiveSelf);

        // Over one pulse the product swells to the config's target scale and fades to half, the outline with it.
        var largest = 0f;
        var faintest = 1f;
        var frames = (int)Math.Ceiling(config.RemindPulseDuration * 30) + 2;
        for (var i = 0; i < frames; i++)
        {
            // The pulse is read frame by frame over its whole span: the frames are the input.
            game.RunFrames(1);
            var scale = view.RecipeImage.Transform.LocalScale.X;
            Assert.Equal(scale, view.RecipeOutline.Transform.LocalScale.X, 5);
            largest = Math.Max(largest, scale);
            faintest = Math.Min(faintest, view.RecipeImage.Color.A);
        }
        Assert.InRange(largest, 1 + config.RemindPulseTargetScale * 0.9f, 1 + config.RemindPulseTargetScale + 1e-4f);
        Assert.InRange(faintest, 0.5f, 0.56f);

        game.Tap("Workstation 1/Tap To Work");
        game.RunUntil("the cycle runs", () => production.IsProcessing.CurrentValue, 30);
        Assert.False(view.Production.IsPulsing);
        Assert.False(view.RecipeOutline.SceneObject.ActiveSelf);
        Assert.Equal(1f, view.RecipeImage.Transform.LocalScale.X);
        Assert.Equal(1f, view.RecipeImage.Color.A);
    }

    [Theory]
    [InlineData(BottleneckType.Warehouse, "FrontWalkingBoxes")]
    [InlineData(BottleneckType.Market, "FrontWalkingBox")]
    public void A_loaded_warehouse_transporter_walks_down_with_two_boxes_while_the_warehouse_is_the_bottleneck(BottleneckType bottleneck, string walk)
    {
        using var game = GameSession.Start();
        game.Frames.Step<IdleLoadStep>().Bottleneck!.Model.SetBottleneckType(bottleneck);
        var transporter = game.Frames.Floor.WarehouseTransporters[0];

        game.Tap("Warehouse Transporter 1/Tap");
        game.RunUntil("it walks", () => transporter.Bundle!.StateModel.State.CurrentValue == TransporterState.Walking, 60);

        Assert.Equal(walk, transporter.CurrentAnimation);
        Assert.Equal(bottleneck == BottleneckType.Warehouse ? 2 : 1, transporter.Figure.Crates);
    }

    [Theory]
    [InlineData(BottleneckType.Market, true)]
    [InlineData(BottleneckType.Warehouse, false)]
    public void A_full_cash_box_shows_its_last_pile_only_while_the_market_is_the_bottleneck(BottleneckType bottleneck, bool lastPileShown)
    {
        using var game = GameSession.Start();
        game.Frames.Step<IdleLoadStep>().Bottleneck!.Model.SetBottleneckType(bottleneck);
        var view = game.Find("Workstation 1").GetComponent<WorkStationView>()!;
        var box = view.SellStorageView!;

        // One batch of cash a frame, until every pile of the box is due.
        for (var i = 0; i < box.ContentObjects.Count; i++)
        {
            view.Workstation!.SellStorageController.Load(10);
            game.RunFrames(1);
        }

        Assert.Equal(box.ContentObjects.Count, box.FillLevel);
        Assert.All(box.ContentObjects.SkipLast(1), pile => Assert.True(pile.ActiveSelf));
        Assert.Equal(lastPileShown, box.ContentObjects[^1].ActiveSelf);
    }

    [Fact]
    public void A_long_press_on_the_level_button_shows_the_production_tooltip_until_release_and_opens_no_panel()
    {
        using var layout = LayoutSession.StartPastTheFloorTutorials();
        var game = layout.Game;
        var view = game.Find("Workstation 1").GetComponent<WorkStationView>()!;
        var stats = view.Workstation!.WorkstationStatsModel;
        var tooltip = game.Find("Workstation 1 Production Tooltip");
        var button = view.LevelPanelButton.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center;

        game.Input.Press(button);
        game.RunUntil("the press is long", () => tooltip.ActiveSelf, 30);
        Assert.Equal(LocalizationService.AmountPerMinute(stats.CurrentNeedsPerMinute.CurrentValue),
            game.TextOf("Workstation 1 Production Tooltip/Input Throughput"));
        Assert.Equal(LocalizationService.AmountPerMinuteEqualsCashPerMinute(view.Factory, stats.CurrentOutputAmountPerMinute.CurrentValue,
            stats.CurrentCashPerMinute.CurrentValue), game.TextOf("Workstation 1 Production Tooltip/Output Throughput"));
        layout.Check("the production tooltip of workstation 1");
        layout.AssertHolds();

        game.Input.Release();
        // A click would come with the release: once it has played, the tooltip is gone and no panel opened.
        game.RunUntil("the release played", () => game.Input.Pending == 0 && !tooltip.ActiveSelf, 3);
        Assert.False(tooltip.ActiveSelf);
        Assert.False(game.Find("Workstation 1 Level Panel").ActiveSelf);

        // A short tap opens the level-up panel, as before.
        game.Tap("Workstation 1/Level Button");
        game.RunUntil("the level panel opens", () => game.Find("Workstation 1 Level Panel").ActiveSelf, 30);
        Assert.False(tooltip.ActiveSelf);
    }
}
