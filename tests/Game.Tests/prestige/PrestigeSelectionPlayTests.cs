using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Prestige;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Prestige;

/// <summary>The map's prestige selection as a player meets it again: its list reopens where it was left.</summary>
public class PrestigeSelectionPlayTests
{
    /// <summary>A game ready to prestige with every regular factory owned (the list is longer than the panel) and the selection open.</summary>
    private static GameSession SelectionOverEveryFactory()
    {
        var game = PrestigePlayTests.ReadyToPrestige();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        foreach (var f in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            if (payload.GetFactorySavegame(f) is { } saved) saved.OwnershipSavegame.IsPurchased.Value = true;
        MapFixture.OpenMap(game);
        game.Tap(PrestigeSelectionMapSceneStep.OpenButtonName);
        return game;
    }

    private static ScrollRect List(GameSession game) => game.Find(PrestigeSelectionMapSceneStep.PanelName + "/Card/Factories").GetComponent<ScrollRect>()!;

    private static IEnumerable<DrawnElement> DrawnPrestigeButtons(GameSession game) =>
        DrawnScene.Collect(game.Host).Where(e => e.Visible && e.Name.StartsWith("Prestige D", StringComparison.Ordinal) && e.Name.EndsWith(" Button", StringComparison.Ordinal));

    /// <summary>The list has come to rest: it does not move and no drawn prestige button stands cut by its edges.</summary>
    private static bool AtRest(GameSession game)
    {
        var edge = Engine.Rendering.ScreenSpace.ToRenderer(game.Find(PrestigeSelectionMapSceneStep.PanelName + "/Card/Factories").GetComponent<RectTransform>()!.ScreenRect, game.Host.Renderer.Height);
        return List(game).Velocity == System.Numerics.Vector2.Zero && DrawnPrestigeButtons(game).All(b => b.ScreenRect.Y >= edge.Y && b.ScreenRect.YMax <= edge.YMax);
    }

    [Fact]
    public void The_selection_list_reopens_where_it_was_left_also_after_the_map_was_left_and_opened_again()
    {
        using var game = SelectionOverEveryFactory();
        List(game).NormalizedPosition = List(game).NormalizedPosition with { Y = 0.3f };
        // Where the list came to rest (a button cut by its edge moves clear of it).
        game.RunUntil("the list comes to rest", () => AtRest(game), 30);
        var left = List(game).NormalizedPosition.Y;
        Assert.InRange(left, 0.25f, 0.35f);
        game.Tap("Close Prestige Selection Button");
        List(game).NormalizedPosition = List(game).NormalizedPosition with { Y = 1f };
        game.Tap(PrestigeSelectionMapSceneStep.OpenButtonName);
        Assert.Equal(left, List(game).NormalizedPosition.Y, 3);
        game.Tap("Close Prestige Selection Button");

        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("back in the factory", () => scenes.CurrentScene == Scenes.Game && game.Root.ContextOf(Scenes.MapScene) == null, 60);
        MapFixture.OpenMap(game);
        game.Tap(PrestigeSelectionMapSceneStep.OpenButtonName);
        Assert.Equal(left, List(game).NormalizedPosition.Y, 3);
    }

    /// <summary>
    /// Wherever the list is left, once it rests no prestige button stands cut by its edges: each button drawn stands
    /// whole inside the list, and a tap at its middle reaches it.
    /// </summary>
    [Fact]
    public void At_rest_no_prestige_button_is_cut_by_the_lists_edge_and_each_drawn_one_takes_a_tap()
    {
        using var game = SelectionOverEveryFactory();
        var view = game.Find(PrestigeSelectionMapSceneStep.PanelName + "/Card/Factories").GetComponent<RectTransform>()!;
        var buttons = 0;
        // Steps that leave rows at every offset against the edges, the top and the end among them.
        for (var y = 1f; y >= -0.001f; y -= 0.0625f)
        {
            List(game).NormalizedPosition = List(game).NormalizedPosition with { Y = Math.Max(0, y) };
            game.RunUntil($"the list comes to rest at {y}", () => AtRest(game), 30);
            var edge = Engine.Rendering.ScreenSpace.ToRenderer(view.ScreenRect, game.Host.Renderer.Height);
            foreach (var b in DrawnPrestigeButtons(game))
            {
                buttons++;
                Assert.True(b.ScreenRect.Y >= edge.Y && b.ScreenRect.YMax <= edge.YMax, $"at {y}: {b.Name} at {b.ScreenRect} is cut by the list's edge {edge}");
                Assert.True(b.TakesClicks, $"at {y}: {b.Name} takes no tap at its middle");
            }
        }
        Assert.True(buttons > 20, "the list showed " + buttons + " buttons");
    }

    [Fact]
    public void A_factory_item_shows_its_prestige_boost_and_its_idle_income_a_minute_under_their_labels_clear_of_each_other()
    {
        using var game = PrestigePlayTests.ReadyToPrestige();
        var saved = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F1_CopperFactory)!;
        saved.OwnershipSavegame.IsPurchased.Value = true;
        saved.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 600;
        var map = MapFixture.OpenMap(game);
        game.Tap(PrestigeSelectionMapSceneStep.OpenButtonName);
        var item = PrestigeSelectionMapSceneStep.ItemPrefix + Factory.D1_F1_CopperFactory;
        game.RunUntil("the copper factory's item shows", () => game.Find(item + "/Idle Cash").ActiveInHierarchy, 30);

        var perSecond = map.IdleModels[Factory.D1_F1_CopperFactory].BoostedIdleCashPerSecond.CurrentValue;
        Assert.True(perSecond > 0, "the copper factory's idle income");
        Assert.Equal(LocalizationService.CashPerMinute(perSecond * 60), game.TextOf(item + "/Idle Cash"));
        Assert.Equal(LocalizationService.IdleCash(), game.TextOf(item + "/Idle Cash Label"));
        Assert.Equal(LocalizationService.CurrentBoostTitle(), game.TextOf(item + "/Boost Label"));
        Assert.NotNull(game.Find(item + "/Star").GetComponent<Image>()!.Sprite);
        Assert.NotNull(game.Find(item + "/Resource Icon").GetComponent<Image>()!.Sprite);
        var drawn = new[] { "Name", "Star", "Boost Label", "Boost", "Idle Cash Label", "Resource Icon", "Idle Cash", "Level" }
            .Select(n => (n, Rect: game.Find(item + "/" + n).GetComponent<RectTransform>()!.ScreenRect)).ToList();
        foreach (var a in drawn)
        foreach (var b in drawn.Where(b => string.CompareOrdinal(a.n, b.n) < 0))
            Assert.False(a.Rect.Overlaps(b.Rect), a.n + " overlaps " + b.n);
    }
}
