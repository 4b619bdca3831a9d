using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Game;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Events;
using Game.Tests.Support;

namespace Game.Tests.Events.Seasons;

/// <summary>A player inside season 78 (Sport, 18 December 2025) with 3,500 season points and the season feature unlocked.</summary>
public sealed class EventSeasonPlayTests
{
    public static readonly DateTimeOffset InsideTheSeason = new(2025, 12, 18, 7, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A game past the floor tutorials whose save holds the calendar's season of <paramref name="now"/> with
    /// <paramref name="points"/> season points, the season feature and the event-factory feature unlocked; restarted so
    /// the season is read from the saved file.
    /// </summary>
    internal static GameSession StartInsideASeason(DateTimeOffset now, double points, Game.Tests.Map.Idle.IdleTimeManagerOfferPlayTests.SellingStore? store = null, string? folder = null,
        Action<Engine.Injection.DiContainer>? bindings = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(folder, store == null ? bindings : c => c.BindInstance<IIapService>(store), startUtc: now);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var answer = EventSeasonBackendConnection.CalculateActiveSeason(now.UtcDateTime)!;
        if (payload.AllEventSeasonsSavegame.EventSeasonSavegames.All(s => s.EventSeasonId.Value != answer.Id))
        {
            var data = game.Project.Resolve<SavegameBuilder>().CreateEventSeasonSavegameData(answer.Id, (EventSeasonTheme)answer.Theme,
                now.UtcDateTime.AddSeconds(answer.SecondsToStart).Ticks, now.UtcDateTime.AddSeconds(answer.SecondsToEnd).Ticks, false);
            payload.AllEventSeasonsSavegame.AddEventSeasonSavegame(data);
        }
        var season = payload.AllEventSeasonsSavegame.EventSeasonSavegames.First(s => s.EventSeasonId.Value == answer.Id);
        season.SeasonPointsCurrencySavegame.Amount.Value = points;
        var t = payload.AllTutorialsSavegame;
        foreach (var tutorial in new[] { t.EventSeasonTutorialSavegame, t.EventFactoryUnlockedTutorialSavegame, t.EventFactoryFirstEnterTutorialSavegame })
            tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        game.Restart();
        return game;
    }

    private static EventSeasonSavegame Season78(GameSession game) =>
        game.Savegame.Loaded!.PayloadSavegame.AllEventSeasonsSavegame.EventSeasonSavegames.First(s => s.EventSeasonId.Value == 78);

    [Fact]
    public void A_player_claims_buys_the_pass_claims_premium_and_collects_the_rest_when_the_season_has_ended()
    {
        var store = new Game.Tests.Map.Idle.IdleTimeManagerOfferPlayTests.SellingStore();
        using var game = StartInsideASeason(InsideTheSeason, 3500, store);

        game.Tap("Event Season Button");
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        game.RunUntil("the welcome shows", () => game.Find("Season Welcome Panel/Continue Button").ActiveInHierarchy, 60);
        Assert.True(game.Find("Season Welcome Panel").ActiveInHierarchy);
        // "Here is your first season reward!": closing the welcome pays objective 0's 20 super cash.
        var beforeWelcome = game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value;
        game.Tap("Season Welcome Panel/Continue Button");
        Assert.True(Season78(game).HasEnteredSeasonOnceOwnershipSavegame.IsPurchased.Value);
        Assert.Equal(beforeWelcome + 20, game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value);
        Assert.True(Season78(game).ObjectiveSavegames[0].ClaimedOwnershipSavegame.IsPurchased.Value);
        Assert.Equal(LocalizationService.XOutOfY(500, 1000), game.TextOf("Header Progress/Bar/Progress Text"));

        // The track stands on the current objective (3); the player scrolls back up to the first one.
        var track = game.Find("Season Screen/Track").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        game.Input.Drag(new(track.Center.X, track.Y + track.Height * 0.95f), new(track.Center.X, track.Y + track.Height * 0.05f), 12);
        // The track glides on after the drag; it is read and tapped once it has come to rest.
        var scroll = game.Find("Season Screen/Track").GetComponent<Engine.UI.ScrollRect>()!;
        game.RunUntil("the track comes to rest", () => game.Input.Pending == 0 && !scroll.IsDragging && scroll.Velocity == System.Numerics.Vector2.Zero, 30 * 6);
        Assert.False(game.Find("Free Objective 0/Claim Button").ActiveInHierarchy);
        // A badge still ahead (objective 7's bronze badge) shows its picture, not "You received the … season badge!".
        Assert.Equal("", game.TextOf("Free Objective 7/Reward/Reward Text"));
        game.Tap("Free Objective 2/Claim Button");
        Assert.True(game.Find("Free Objective 2").GetComponent<EventSeasonObjectiveItemView>()!.IsCheckMarkAnimating, "the check mark springs in");
        Assert.True(Season78(game).ObjectiveSavegames[2].ClaimedOwnershipSavegame.IsPurchased.Value);

        Assert.True(game.Find("Premium Objective 0/Padlock").ActiveInHierarchy);
        // The information button names the reward and how it is unlocked, not only "Not unlocked yet…".
        var premiumInfo = game.Find("Premium Objective 2").GetComponent<EventSeasonObjectiveItemView>()!.InfoText()!;
        Assert.StartsWith(LocalizationService.Level(2) + ": <sprite", premiumInfo);
        Assert.EndsWith(LocalizationService.FirstUnlockThePremiumPass(), premiumInfo);
        var badgeInfo = game.Find("Free Objective 7").GetComponent<EventSeasonObjectiveItemView>()!.InfoText()!;
        Assert.StartsWith(LocalizationService.Level(7) + ": <sprite", badgeInfo);
        Assert.EndsWith(LocalizationService.NotYetUnlockedNeedMoreSeasonPoints(), badgeInfo);
        Assert.Null(game.Find("Free Objective 1").GetComponent<EventSeasonObjectiveItemView>()!.InfoText());
        Assert.False(game.Find("Premium Objective 0/Claim Button").ActiveInHierarchy);
        game.Tap("Unlock Premium Button");
        Assert.True(game.Find("Season Pass Offer").ActiveInHierarchy);
        // The offer's close keeps off its banner, and a tap on the dim around the window closes the offer.
        var closeRect = game.Find("Season Pass Offer/Window/Close Button").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var bannerRect = game.Find("Season Pass Offer/Window/Banner").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.True(closeRect.X >= bannerRect.XMax || closeRect.YMax <= bannerRect.Y || closeRect.Y >= bannerRect.YMax, $"close {closeRect} over banner {bannerRect}");
        game.Input.Tap(new(4, 480));
        game.RunUntil("a tap outside closes the offer", () => !game.Find("Season Pass Offer").ActiveInHierarchy, 30);
        Assert.False(game.Find("Season Pass Offer").ActiveInHierarchy, "a tap outside closes the offer");
        game.Tap("Unlock Premium Button");
        Assert.True(game.Find("Season Pass Offer").ActiveInHierarchy);
        game.Tap("Season Pass Offer/Window/Buy Button");
        Assert.Equal([BundleId.Season_Pass_Offer], store.Requested);
        store.Deliver(BundleId.Season_Pass_Offer);
        game.RunUntil("the pass is owned and its offer closes", () => Season78(game).SeasonPassOwnershipSavegame.IsPurchased.Value
            && !game.Find("Season Pass Offer").ActiveInHierarchy, 30);
        Assert.True(Season78(game).SeasonPassOwnershipSavegame.IsPurchased.Value);
        Assert.False(game.Find("Season Pass Offer").ActiveInHierarchy);
        // The padlocks open before they go.
        Assert.True(game.Find("Premium Objective 0").GetComponent<EventSeasonObjectiveItemView>()!.IsPadlockOpening);
        Assert.True(game.Find("Premium Objective 0/Padlock").ActiveInHierarchy);
        game.RunUntil("the padlocks go", () => !game.Find("Premium Objective 0/Padlock").ActiveInHierarchy, 60);
        Assert.False(game.Find("Premium Objective 0/Padlock").ActiveInHierarchy);
        game.Tap("Premium Objective 1/Claim Button");
        Assert.True(Season78(game).PremiumObjectiveSavegames[1].ClaimedOwnershipSavegame.IsPurchased.Value);

        // Back after the season's end: the season-end panel waits after the factory load, and its tap grants the rest.
        game.Restart(TimeSpan.FromDays(12));
        // Twelve days away: the idle income panel comes first; the season end waits in the panel queue behind it.
        game.RunUntil("the season-end panel shows", () => game.Find("Event Season End Panel").ActiveInHierarchy, 30);
        Assert.True(game.Find("Event Season End Panel").ActiveInHierarchy);
        Assert.True(game.Find("Event Season End Panel").ActiveInHierarchy);
        var tickets = game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value;
        game.Tap("Event Season End Panel/Collect Button");
        var season = Season78(game);
        Assert.True(season.HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value);
        Assert.All(season.ObjectiveSavegames.Take(3).Concat(season.PremiumObjectiveSavegames.Take(3)), o => Assert.True(o.ClaimedOwnershipSavegame.IsPurchased.Value));
        // Free objectives 1 and 2 and premium objective 2 were left: 50 + 120 event tickets among them.
        Assert.Equal(tickets + 170, game.Savegame.Loaded!.PayloadSavegame.EventTicketsCurrencySavegame.Amount.Value);
        Assert.False(game.Find("Event Season End Panel").ActiveInHierarchy);

        game.Restart();
        // Ten frames, the span in which the season-end panel showed after the last start.
        game.RunFrames(10);
        Assert.True(Season78(game).HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value);
        Assert.True(Season78(game).SeasonPassOwnershipSavegame.IsPurchased.Value);
        Assert.Null(game.Frames.Step<EventSeasonGameLoadStep>()!.SeasonEnd);
    }

    /// <summary>The season scene entered from the map goes back to the map at the event island, not at the first district.</summary>
    [Fact]
    public void Leaving_the_season_scene_entered_from_the_map_returns_to_the_event_island()
    {
        using var game = StartInsideASeason(InsideTheSeason, 3500);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        scenes.LoadMapScene(Scenes.Game, game.Frames.Factory, _Scripts.Core.SceneSwitching.Enums.MapSceneAction.None);
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene && !scenes.IsLoadingFactory, 120);
        scenes.LoadEventSeasonScene(Scenes.MapScene, game.Frames.Factory,
            _Scripts.Core.SceneSwitching.Enums.EventSeasonSceneAction.None);
        game.RunUntil("the season scene loads", () => game.Root.ContextOf(Scenes.EventSeason) != null && game.Find("Season Screen").ActiveInHierarchy);
        // A second, the span in which the first visit's welcome opens.
        game.RunFrames(30);
        if (game.Find("Season Welcome Panel").ActiveInHierarchy) game.Tap("Season Welcome Panel/Continue Button");
        game.Tap("Hud/TopBar/Close Button");
        game.RunUntil("back on the map", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Root.ContextOf(Scenes.EventSeason) == null, 120);
        Assert.Equal(_Scripts.Core.Domain.Factory.DE1_F0_FoodEventFactory,
            game.Root.ContextOf(Scenes.MapScene)!.Resolve<_Scripts.Entities.Map.World.MapSceneInitializer>().FocusedFactory);
    }
}
