using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using Game.Tests.Map.Idle;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// A start greets the player with at most two pop-ups before play, one after another: never two panels open at once
/// over the floor in the first minute, for a new game and for a grown factory opened again after a night away. A pop-up
/// that waited behind the greeting opens only once the player has played a while.
/// </summary>
public sealed class StartPopUpsPlayTests
{
    private const int FirstMinute = 30 * 60;

    /// <summary>How long the player reads a pop-up before closing it.</summary>
    private const int ReadingFrames = 2 * 30;

    /// <summary>Play with no panel open shorter than this (20 seconds) is no play yet: the player is still being greeted.</summary>
    private const int PlayFrames = 20 * 30;

    /// <summary>A pop-up shown: what it was, and the frames the player had played with no panel open just before it.</summary>
    private sealed record Shown(string Name, int PlayedBefore);

    /// <summary>
    /// The pop-ups shown over the floor in the first minute, played as a player would: the idle panel open as the floor
    /// appears is collected once its buttons unlock, and every other pop-up is read for two seconds and closed. Fails at
    /// the first frame with two panels open at once.
    /// </summary>
    private static List<Shown> PopUpsOfTheFirstMinute(GameSession game)
    {
        var shown = new List<Shown>();
        var toClose = new List<(int Frame, PanelController Panel)>();
        var frame = 0;
        var quietSince = 0;
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        using var _ = game.Root.ContextOf(Scenes.Game)!.Resolve<IEventBus>().Receive<PanelWasOpenedEvent>()
            .Subscribe(e =>
            {
                shown.Add(new Shown($"{e.VisibleController?.GetType().Name} at frame {frame}", frame - quietSince));
                if (e.VisibleController is PanelController panel) toClose.Add((frame + ReadingFrames, panel));
            });
        using var __ = panels.IsAnyPanelOpen.Where(open => !open).Subscribe(_ => quietSince = frame);
        var idle = game.Frames.Step<IdleLoadStep>().IdlePanel?.Controller;
        var collectAt = idle is { IsVisible: true } ? (int)(IdlePanelView.LockSeconds * 30) + 3 : -1;
        if (collectAt >= 0) shown.Add(new Shown("idle panel", 0));
        // The what's-new panel of a lifted game is no panel controller: it is read and claimed like the others.
        var whatsNew = game.Frames.Step<SuperWorkerWhatsNewLoadStep>().View;
        var claimAt = -1;
        Assert.True(panels.OpenPanelCount.CurrentValue <= 1, "two panels at once as the floor appears");
        for (; frame < FirstMinute; frame++)
        {
            if (claimAt < 0 && whatsNew is { SceneObject.ActiveInHierarchy: true })
            {
                shown.Add(new Shown($"what's new at frame {frame}", frame - quietSince));
                claimAt = frame + ReadingFrames;
            }
            if (frame == claimAt) game.Tap(SuperWorkerWhatsNewTemplate.RootName + "/Card/" + SuperWorkerWhatsNewTemplate.ClaimButtonName);
            if (frame == collectAt && idle!.IsVisible) game.Tap("Idle Panel/Window/Collect Button");
            foreach (var due in toClose.Where(c => c.Frame == frame).ToList()) due.Panel.Close(CloseSource.UiInteraction);
            game.RunFrames(1);
            Assert.True(panels.OpenPanelCount.CurrentValue <= 1, $"two panels at once after {frame} frames: {string.Join(", ", shown)}");
        }
        return shown;
    }

    private static void AssertAtMostTwoBeforePlay(List<Shown> shown)
    {
        var greeting = shown.TakeWhile(s => s.PlayedBefore < PlayFrames).ToList();
        Assert.True(greeting.Count <= 2, "before play: " + string.Join(", ", greeting));
    }

    [Fact]
    public void A_new_game_opens_at_most_two_pop_ups_in_its_first_minute_one_at_a_time()
    {
        using var game = GameSession.Start();
        var shown = PopUpsOfTheFirstMinute(game);
        Assert.True(shown.Count <= 2, string.Join(", ", shown));
    }

    [Fact]
    public void A_grown_factory_opened_after_a_night_away_greets_with_at_most_two_pop_ups_and_keeps_the_rest_for_later()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // A game lifted from before the worker features, which also has its what's-new panel to show.
        game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.HasSeenWorkerInformationPanelOwnershipSavegame.IsPurchased.Value = false;
        var p = game.Frames.Production;
        p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        p.SlotsController.LevelUp(9);
        game.RunFrames(30);
        // A factory that earns while the player is away, so the start opens with its idle panel.
        IdlePlay.Automate(game);
        // The VIP offer's pop-up is due again, as for a player who has not seen it for days.
        game.Savegame.Loaded!.PayloadSavegame.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(DateTime.MinValue);
        game.Restart(TimeSpan.FromHours(30));

        var shown = PopUpsOfTheFirstMinute(game);
        Assert.Equal("idle panel", shown[0].Name);
        AssertAtMostTwoBeforePlay(shown);
        // The offers due at this start are more than the greeting lets open: the one held back opens after some play.
        Assert.True(shown.Count > 2, "the fixture has more pop-ups due than the greeting shows: " + string.Join(", ", shown));
    }
}
