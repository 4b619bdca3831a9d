using _Scripts.Services.Savegame.Savegame;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The super-worker screen as a player reaches it: the HUD's button, the cards in their categories, a card's upgrade panel.</summary>
public sealed class SuperWorkerScreenPlayTests
{
    internal const WorkerId Owned = WorkerId.R_Mary;

    /// <summary>A game that owns one card of <see cref="Owned"/>, who is therefore at level 1.</summary>
    internal static GameSession OwningOneCard(GameSession game, int cards = 1, int level = 1)
    {
        var feature = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame;
        feature.SuperWorkerCardSavegames.Single(c => c.SuperWorker.Value == Owned).CurrencySavegame.Value.Amount.Value = cards;
        feature.AllSuperWorkers.Single(w => w.Id.Value == Owned).LevelSavegame.Level.Value = level;
        game.Restart();
        return game;
    }

    internal static string Card(WorkerId id) => SuperWorkerCardTemplates.CardNamePrefix + id;

    /// <summary>Scrolls the screen's list so that the object stands in the middle of the list's window.</summary>
    internal static void ScrollIntoView(GameSession game, string path)
    {
        var panel = game.Frames.Context.Get<SuperWorkerScreenLoadStep>().Panel!;
        var content = panel.ScrollableContent!;
        var target = game.Find(path).GetComponent<RectTransform>()!.ScreenRect;
        var hidden = content.ScreenRect.Height - panel.ScrollRect!.Viewport!.ScreenRect.Height;
        panel.ScrollRect.VerticalNormalizedPosition = Math.Clamp((target.Y - content.ScreenRect.Y - 100) / hidden, 0, 1);
        game.RunFrames(2);
    }

    [Fact]
    public void The_hud_button_lists_the_owned_super_worker_at_level_1_and_its_card_opens_its_upgrade_panel()
    {
        using var game = OwningOneCard(GameSession.StartPastTheFloorTutorials());
        Assert.False(game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy);

        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        Assert.True(game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy);
        Assert.Equal("Level: 1", game.TextOf(Card(Owned) + "/Inner/Level"));
        Assert.False(game.Find(Card(Owned) + "/Inner/Locked").ActiveInHierarchy);
        Assert.True(game.Find(Card(Owned) + "/Inner/Cards Bar").ActiveInHierarchy);
        Assert.True(game.Find(Card(WorkerId.C_Donna) + "/Inner/Locked").ActiveInHierarchy, "a worker without cards shows as locked");
        Assert.True(game.Find(Card(Owned) + "/New Badge").ActiveInHierarchy, "an unlocked worker never opened shows the new badge");

        ScrollIntoView(game, Card(Owned));
        game.Tap(Card(Owned));
        var panel = game.Frames.Context.Get<_Scripts.Entities.Workers.WorkersLoadStep>().WorkerPanel!;
        Assert.True(panel.Visible.Visible.CurrentValue);
        Assert.Equal(Owned, panel.Controller.Model.CurrentSuperWorkerId.CurrentValue);
        Assert.False(game.Find(Card(Owned) + "/New Badge").ActiveInHierarchy, "opening the panel marks the worker seen");
    }
}
