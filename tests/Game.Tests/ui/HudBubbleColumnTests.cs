using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Prestige;
using Game.Tests.Shop.Offers;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>
/// The HUD's bubble column: how many bubbles it holds, and in play that the bubbles drawn keep clear of the floor's
/// lower right-hand buttons, the least important ones waiting hidden.
/// </summary>
public sealed class HudBubbleColumnTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bubble-column-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    // heights, spacing, room → bubbles that fit
    [InlineData(new float[0], 6, 100, 0)]
    [InlineData(new[] { 150f }, 6, 149, 0)]
    [InlineData(new[] { 150f }, 6, 150, 1)]
    // Spacing only between bubbles: four of 150 with 6 between need exactly 618.
    [InlineData(new[] { 150f, 150, 150, 150 }, 6, 618, 4)]
    [InlineData(new[] { 150f, 150, 150, 150 }, 6, 617, 3)]
    // Taken in order: a small bubble after one that does not fit does not jump the queue.
    [InlineData(new[] { 150f, 300, 40 }, 6, 400, 1)]
    [InlineData(new[] { 150f, 150 }, 6, 0, 0)]
    public void The_column_holds_the_bubbles_that_fit_in_their_order(float[] heights, float spacing, float room, int fit) =>
        Assert.Equal(fit, HudBubbleColumnLayout.CountThatFit(heights, spacing, room));

    /// <summary>The drawn bubbles of the column, top down, and the faults of their place against the named buttons (each must be drawn).</summary>
    private static (List<DrawnElement> Drawn, List<string> Faults) Check(GameSession game, string state, params string[] lowerButtons)
    {
        var elements = Engine.UI.DrawnScene.Collect(game.Host);
        var column = game.Frames.Step<HudLoadStep>().HudBubbleSystemView!;
        var roots = column.Bubbles.Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject).ToList();
        var drawn = elements.Where(e => roots.Contains(e.Object) && e.Visible).OrderBy(e => e.ScreenRect.Y).ToList();
        var faults = new List<string>();
        foreach (var name in lowerButtons)
        {
            // The button's drawn parts: its own graphic or those below it.
            var parts = elements.Where(e => e.Visible && e.IsGraphic && (e.Name == name || e.Path.Contains("/" + name + "/", StringComparison.Ordinal))).ToList();
            if (parts.Count == 0) faults.Add($"{state}: '{name}' is not drawn");
            faults.AddRange(drawn.Where(b => parts.Any(p => b.ScreenRect.Overlaps(p.ScreenRect))).Select(b => $"{state}: '{b.Path}' lies over '{name}'"));
        }
        // Only the highest-priority bubbles are drawn: those that wait hidden come after every drawn one in the column's order.
        var shown = roots.Select(r => drawn.Any(d => d.Object == r)).ToList();
        if (shown.SkipWhile(s => s).Any(s => s)) faults.Add($"{state}: a bubble is hidden above one that is drawn");
        faults.AddRange(LayoutCheck.Faults(elements, state, new LayoutRules()).Where(f => f.Contains(HudTemplates.BubbleSystem.Name, StringComparison.Ordinal)));
        return (drawn, faults);
    }

    [Fact]
    public void On_a_floor_offering_more_bubbles_than_fit_the_highest_four_are_drawn_above_the_inventory_button()
    {
        // Inside an event: the daily reward, the free super cash, the super-cash offer, the boost offer, the event offer
        // and the event's own bubble.
        using var game = Game.Tests.Events.EventFactoryPlayTests.StartInsideAnEvent(_folder);
        TrophyOfferPlayTests.CloseStartPanels(game);
        var column = game.Frames.Step<HudLoadStep>().HudBubbleSystemView!;
        game.RunUntil("the floor's bubbles shown", () => column.Bubbles.Count(b => b.SceneObject.ActiveInHierarchy) > 4, 5);
        Assert.True(column.Bubbles.Count(b => b.SceneObject.ActiveInHierarchy) > 4, "the floor offers more bubbles than fit");

        var (drawn, faults) = Check(game, "the floor with many bubbles", ConsumableItemsTemplates.InventoryButtonName);
        Assert.Empty(faults);
        Assert.Equal(4, drawn.Count);
    }

    [Fact]
    public void In_the_event_factory_the_bubbles_stay_above_the_goals_button()
    {
        using var game = Game.Tests.Events.EventTicketDoublerPlayTests.StartInTheEventFactory(_folder);
        TrophyOfferPlayTests.CloseStartPanels(game);
        game.RunFrames(5);

        var (drawn, faults) = Check(game, "the event factory's floor", GoalViewTemplates.ButtonName, AdCampaignButtonView.ButtonName,
            ConsumableItemsTemplates.InventoryButtonName);
        Assert.Empty(faults);
        Assert.NotEmpty(drawn);
        Assert.True(ArrowsDrawn(game).Count <= 1, "more than one tutorial arrow is drawn: " + string.Join(", ", ArrowsDrawn(game)));
    }

    /// <summary>The paths of the tutorial arrows drawn on the screen.</summary>
    private static List<string> ArrowsDrawn(GameSession game) =>
        Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Visible && e.IsGraphic && e.Object.GetComponent<_Scripts.Entities.Ui.Tutorials.TutorialArrowBob>() != null)
            .Select(e => e.Path).ToList();

    /// <summary>Inside an event in the first factory, built up to nine workstations after <paramref name="edit"/> and loaded again.</summary>
    private GameSession StartInsideAnEventAtNineWorkstations(Action<PayloadSavegame> edit)
    {
        var game = Game.Tests.Events.EventFactoryPlayTests.StartInsideAnEvent(_folder);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var builder = game.Project.Resolve<SavegameBuilder>();
        var slots = payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame;
        SlotsFixture.BuildUpTo(slots, builder, 9);
        edit(payload);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        game.RunUntil("the factory loads again", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(10);
        TrophyOfferPlayTests.CloseStartPanels(game);
        return game;
    }

    [Fact]
    public void The_bubbles_keep_clear_of_the_goals_tutorial_arrow()
    {
        // Nine workstations start the daily-goals tutorial, whose arrow points at the goals button under the column.
        using var game = Game.Tests.Goals.DailyGoalsPlayTests.StartWithNineWorkstations(_folder);
        TrophyOfferPlayTests.CloseStartPanels(game);
        const string arrows = "/" + GoalViewTemplates.ButtonName + "/Body/Tutorial Arrow Parent/";
        var tutorial = game.Frames.Step<GoalsLoadStep>().UnlockDailyObjectivesTutorial!;
        game.RunUntil("the goals tutorial runs", () => tutorial.CurrentState.CurrentValue == TutorialState.TutorialRunning, 300);
        game.RunUntil("the goals tutorial's arrow drawn", () => Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.Visible && e.IsGraphic && e.Path.Contains(arrows, StringComparison.Ordinal)), 5);
        Assert.True(Engine.UI.DrawnScene.Collect(game.Host).Any(e => e.Visible && e.IsGraphic && e.Path.Contains(arrows, StringComparison.Ordinal)),
            "the goals tutorial's arrow is drawn");

        var (drawn, faults) = Check(game, "the goals tutorial", GoalViewTemplates.ButtonName);
        Assert.Empty(faults);
        Assert.NotEmpty(drawn);

        // A panel open over the floor hides the goals button, and its arrow with it: it would point at nothing there.
        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        game.RunUntil("the inventory opens", () => game.Find(ConsumableItemsTemplates.InventoryPanelName).ActiveInHierarchy, 30);
        Assert.False(game.Find(GoalViewTemplates.ButtonName + "/Body").ActiveInHierarchy);
        Assert.DoesNotContain(Engine.UI.DrawnScene.Collect(game.Host), e => e.Visible && e.Path.Contains(GoalViewTemplates.ButtonName + "/", StringComparison.Ordinal)
            && e.Name == _Scripts.Entities.Ui.Tutorials.TutorialViewTemplate.ArrowName);
        Assert.Equal(TutorialState.TutorialRunning, tutorial.CurrentState.CurrentValue);
    }

    [Fact]
    public void The_bubbles_stay_clear_of_the_right_margin_buttons_the_prestige_button_pushes_up()
    {
        using var game = StartInsideAnEventAtNineWorkstations(payload =>
        {
            var tutorials = payload.AllTutorialsSavegame;
            tutorials.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
            tutorials.AdCampaignTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
            tutorials.UnlockDailyObjectiveGoalsTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
            PrestigePlayTests.ShowFloorButton(payload);
        });
        game.RunUntil("the prestige button shows", () => game.Find(PrestigeTemplates.OpenButtonName).ActiveInHierarchy, 300);
        game.RunFrames(2);

        var buttons = new[] { PrestigeTemplates.OpenButtonName, AdCampaignButtonView.ButtonName, GoalViewTemplates.ButtonName, ConsumableItemsTemplates.InventoryButtonName }
            .Where(n => game.Find(n).ActiveInHierarchy).ToArray();
        var (drawn, faults) = Check(game, "the floor with the prestige button", buttons);
        Assert.Empty(faults);
        Assert.NotEmpty(drawn);
    }

    [Fact]
    public void In_a_regular_factory_during_an_event_with_a_full_right_margin_the_event_bubble_is_drawn_and_opens_the_map()
    {
        // The ad campaign's and the goals' tutorials want their arrows, prestige pushes the buttons above it up, and the
        // event's offers fill the column: the event's bubble still has its place, one arrow shows, and no button covers a bubble.
        using var game = StartInsideAnEventAtNineWorkstations(payload =>
        {
            payload.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
            PrestigePlayTests.ShowFloorButton(payload);
        });
        var tutorial = game.Frames.Step<GoalsLoadStep>().UnlockDailyObjectivesTutorial!;
        game.RunUntil("the goals tutorial runs and the prestige button shows",
            () => tutorial.CurrentState.CurrentValue == TutorialState.TutorialRunning && game.Find(PrestigeTemplates.OpenButtonName).ActiveInHierarchy, 300);
        game.RunFrames(5);

        var buttons = new[] { PrestigeTemplates.OpenButtonName, AdCampaignButtonView.ButtonName, GoalViewTemplates.ButtonName, ConsumableItemsTemplates.InventoryButtonName }
            .Where(n => game.Find(n).ActiveInHierarchy).ToArray();
        Assert.Contains(AdCampaignButtonView.ButtonName, buttons);
        var (drawn, faults) = Check(game, "the full right margin", buttons);
        Assert.Empty(faults);
        Assert.Contains(drawn, e => e.Name == _Scripts.Entities.Events.Hud.EventFactoryBubbleView.ObjectName);
        Assert.True(ArrowsDrawn(game).Count <= 1, "more than one tutorial arrow is drawn: " + string.Join(", ", ArrowsDrawn(game)));

        game.Tap(_Scripts.Entities.Events.Hud.EventFactoryBubbleView.ObjectName);
        game.RunUntil("the map opens", () => game.Project.Resolve<ISceneManagementService>().CurrentScene == Scenes.MapScene, GameSession.FactoryLoadFrameLimit);
    }
}
