using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine.Input;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// The panels the HUD's buttons open over the floor close as a player expects: with the back key, and with a tap on
/// the dim beside their window.
/// </summary>
public sealed class PanelClosingPlayTests
{
    /// <summary>A point on the dim at the window's left edge, halfway down: beside every panel's window.</summary>
    private static readonly System.Numerics.Vector2 Outside = new(3, 480);

    private static GameSession GrownFactory()
    {
        var game = GameSession.StartPastTheFloorTutorials();
        var p = game.Frames.Production;
        p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        p.SlotsController.LevelUp(9);
        game.RunFrames(30);
        CloseAll(game);
        // The market's tenth level starts the goals' tutorial, which shows the goals button.
        game.Tap("Warehouse/Level Up Button");
        for (var i = 0; i < 2; i++) game.Tap("Warehouse Level Up/Upgrade Button");
        CloseAll(game);
        game.Tap("Market/Level Up Button");
        for (var i = 0; i < 9; i++) game.Tap("Market Level Up/Upgrade Button");
        CloseAll(game);
        return game;
    }

    private static PanelSystemModel Panels(GameSession game) => game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();

    private static void CloseAll(GameSession game)
    {
        for (var i = 0; i < 10 && Panels(game).IsAnyPanelOpen.CurrentValue; i++)
        {
            game.Input.Key(KeyCode.Escape).Release();
            game.RunFrames(30);   // a second after each close (the span is the input): the queued panels take their turn in it
        }
        Assert.False(Panels(game).IsAnyPanelOpen.CurrentValue, "the panels opened by the set-up close");
    }

    /// <summary>Taps the button; the panel it opened over the floor, null when it opened none (or left the factory).</summary>
    private static VisibleController? Opens(GameSession game, string path)
    {
        var target = game.Find(path);
        game.Host.RunUntil(() => target.ActiveInHierarchy, 60);
        if (!target.ActiveInHierarchy) return null;
        // The clickable the player sees of it (a bubble's body), else its own rectangle.
        var drawn = DrawnScene.Collect(game.Host).FirstOrDefault(e => e.Visible && e.HandlesClicks && e.Path.EndsWith("/" + path, StringComparison.Ordinal));
        // The drawn rectangle counts from the window's top, the input from its bottom.
        var at = drawn is { } d ? new System.Numerics.Vector2(d.ScreenRect.Center.X, Engine.Screen.Height - d.ScreenRect.Center.Y)
            : target.GetComponent<RectTransform>()!.ScreenRect.Center;
        VisibleController? opened = null;
        using (game.Root.ContextOf(Scenes.Game)!.Resolve<IEventBus>().Receive<PanelWasOpenedEvent>()
                   .Subscribe(e => opened = e.VisibleController as VisibleController ?? opened))
        {
            game.Input.Tap(at);
            game.Host.RunUntil(() => game.Input.Pending == 0 && opened is { IsVisible: true }, 20);
        }
        return opened is { IsVisible: true } && game.Project.Resolve<ISceneManagementService>().CurrentScene == Scenes.Game ? opened : null;
    }

    /// <summary>
    /// Does what a player does to close the panel, again each half second for six seconds (an offer's close waits for
    /// its delayed button); true once the panel is closed.
    /// </summary>
    private static bool ClosesBy(GameSession game, VisibleController panel, Action close)
    {
        for (var attempt = 0; attempt < 12 && panel.IsVisible; attempt++)
        {
            close();
            game.Host.RunUntil(() => !panel.IsVisible, 15);
        }
        return !panel.IsVisible;
    }

    [Theory]
    [InlineData("Hud/TopBar/TopLayout/TopHudParentUpper/Settings Button", true)]
    [InlineData("Hud/BottomBar/BottomHudParent/Bottleneck Button", true)]
    [InlineData("Hud/HudBubbleSystem/Daily Rewards Bubble", true)]
    // The bubble opens the shop, which fills the window but for a thin margin and closes by its top bar's button.
    [InlineData("Hud/HudBubbleSystem/Free Super Cash Bubble", false)]
    [InlineData("Hud/" + _Scripts.Entities.Goals.Views.GoalViewTemplates.ButtonName, true)]
    [InlineData("Hud/HudBubbleSystem/Starter Package Bubble", true)]
    [InlineData("Hud/HudBubbleSystem/VIP Bubble", true)]
    [InlineData("Hud/" + _Scripts.Entities.Boosts.AdCampaign.AdCampaignButtonView.ButtonName + "/Button", true)]
    public void The_panel_a_hud_button_opens_closes_with_the_back_key_and_with_a_tap_beside_its_window(string button, bool hasRoomBeside)
    {
        using var game = GrownFactory();
        var panel = Opens(game, button);
        Assert.True(panel != null, $"{button} opens a panel");
        Assert.True(ClosesBy(game, panel, () => game.Input.Key(KeyCode.Escape).Release()), "the back key closes it");
        CloseAll(game);

        panel = Opens(game, button);
        Assert.True(panel != null, $"{button} opens its panel again");
        if (hasRoomBeside) Assert.True(ClosesBy(game, panel, () => game.Input.Tap(Outside)), "a tap beside its window closes it");
    }
}
