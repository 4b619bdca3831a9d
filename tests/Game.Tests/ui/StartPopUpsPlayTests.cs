using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// A start greets the player with at most two pop-ups before play, one after another: never two panels open at once
/// over the floor in the first minute, for a new game and for a grown factory opened again after a night away.
/// </summary>
public sealed class StartPopUpsPlayTests
{
    private const int FirstMinute = 30 * 60;

    /// <summary>The panels opened over the floor in the first minute, one a line; fails at the first frame with two open at once.</summary>
    private static List<string> PopUpsOfTheFirstMinute(GameSession game)
    {
        var opened = new List<string>();
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        using var _ = game.Root.ContextOf(Scenes.Game)!.Resolve<IEventBus>().Receive<PanelWasOpenedEvent>()
            .Subscribe(e => opened.Add(e.VisibleController?.GetType().Name ?? "(close all)"));
        Assert.True(panels.OpenPanelCount.CurrentValue <= 1, "two panels at once as the floor appears");
        for (var frame = 0; frame < FirstMinute; frame++)
        {
            game.RunFrames(1);
            Assert.True(panels.OpenPanelCount.CurrentValue <= 1, $"two panels at once after {frame} frames: {string.Join(", ", opened)}");
        }
        return opened;
    }

    [Fact]
    public void A_new_game_opens_at_most_two_pop_ups_in_its_first_minute_one_at_a_time()
    {
        using var game = GameSession.Start();
        Assert.True(PopUpsOfTheFirstMinute(game).Count <= 2);
    }

    [Fact]
    public void A_grown_factory_opened_after_a_night_away_opens_at_most_two_pop_ups_one_at_a_time()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var p = game.Frames.Production;
        p.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        p.SlotsController.LevelUp(9);
        game.RunFrames(30);
        // The VIP offer's pop-up is due again, as for a player who has not seen it for days.
        game.Savegame.Loaded!.PayloadSavegame.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame.SetDateTime(DateTime.MinValue);
        game.Restart(TimeSpan.FromHours(10));
        var opened = PopUpsOfTheFirstMinute(game);
        Assert.True(opened.Count <= 2, string.Join(", ", opened));
    }
}
