/*
 * Runs a game session against a backend that xUnit starts before the test and stops after it, on a
 * temporary data folder. The test raises the current event to gold, waits until the game's
 * statistics service has sent the new total, then asks the backend for it through the session's
 * own client, so the number checked has made the full round trip.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.Statistics;
using Brightworks.Backend;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Events;

/// <summary>The badge total reaches the backend: a player whose event reached gold has 4 badges stored as "All_Event_Badges_Count".</summary>
[PlaysLong]
public sealed class EventBadgeStatisticPlayTests : IAsyncLifetime
{
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() => _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });

    public async Task DisposeAsync()
    {
        // The backend goes first because the folder is its data directory and must no longer be in
        // use when it is deleted.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public void The_badge_total_is_stored_by_the_backend_as_the_player_s_statistic()
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: GameSession.AgainstBackend(_backend), startUtc: EventFactoryPlayTests.InsideAnEvent);
        game.RunUntilSignedInByDevice();
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        game.RunUntil("the calendar's event is current", () => game.Root.ContextOf(Scenes.Game)!.Resolve<EventFactorySelectorModel>().CurrentEvent.CurrentValue != null, 30);
        game.Root.ContextOf(Scenes.Game)!.Resolve<EventFactorySelectorModel>().CurrentEvent.CurrentValue!.SetUnlockedBadgeTier(EventBadgeTier.Gold);

        var statistics = (LeaderboardService)game.Project.Resolve<ILeaderboardService>();
        // An empty queue is not enough: the last entry may have left it while its call is still
        // running.
        game.RunUntilAnswered("the badge total is sent", () => statistics.Queued.Count == 0 && statistics.LastCallFinished, maxFrames: 30 * 90);
        JsonNode? answer = null;
        game.Project.Resolve<BackendClient>().Call("/v1/friends/leaderboard", new JsonObject { ["statisticName"] = "All_Event_Badges_Count", ["maxResults"] = 10 })
            .Subscribe(a => answer = a);
        game.RunUntilAnswered("the backend answers", () => answer != null);
        // Single also checks the board: it throws unless this player's row is the only one.
        var own = answer!["leaderboard"]!.AsArray().Single()!;
        Assert.Equal(4, (int)own["statValue"]!);
    }
}
