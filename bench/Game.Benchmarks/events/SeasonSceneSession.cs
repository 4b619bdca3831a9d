using System.Diagnostics;
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using Engine.Input;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks;

/// <summary>
/// The real game on the headless host in a fresh data folder inside a running season (season 78, 18 December 2025)
/// with 3,500 season points, its first factory shown: the way into the season scene and back, each frame of the way
/// in timed.
/// </summary>
internal sealed class SeasonSceneSession : IDisposable
{
    public static readonly DateTimeOffset InsideTheSeason = new(2025, 12, 18, 7, 0, 0, TimeSpan.Zero);

    private readonly string _data;

    public SeasonSceneSession()
    {
        _data = Directory.CreateTempSubdirectory("brightworks-bench-").FullName;
        Host = new HeadlessHost(new GameHostOptions { DataDirectory = _data, StartUtc = InsideTheSeason });
        Game = GameCompositionRoot.Start(Host, new InputInjector());
        Scenes = Game.Project!.Resolve<ISceneManagementService>();
        var shown = false;
        using (Game.Project!.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => shown = true))
            RunUntil(() => shown, 600, countFrames: false);
        WriteSeason();
    }

    public HeadlessHost Host { get; }
    public GameCompositionRoot Game { get; }
    public ISceneManagementService Scenes { get; }

    /// <summary>The longest frame run by <see cref="RunUntil"/> since it was last set to 0, in milliseconds.</summary>
    public double LongestFrameMs { get; set; }

    /// <summary>The initializer of the season scene now loaded.</summary>
    public EventSeasonSceneInitializer Initializer => Game.ContextOf(_Scripts.Core.SceneSwitching.Scenes.EventSeason)!.Resolve<EventSeasonSceneInitializer>();

    /// <summary>Taps the way into the season scene and runs frames until its track stands.</summary>
    public void Enter()
    {
        var facade = Game.ContextOf(_Scripts.Core.SceneSwitching.Scenes.Game)!.Resolve<SceneManagementFactory>().CreateSceneManagementFacade(Factory.D1_F0_IronOreFactory);
        var watch = Stopwatch.StartNew();
        if (!facade.ToEventSeason()) throw new InvalidOperationException("The transfer to the season scene was refused.");
        // The tap's own frame: the transfer starts in it.
        LongestFrameMs = Math.Max(LongestFrameMs, watch.Elapsed.TotalMilliseconds);
        RunUntil(() => Game.ContextOf(_Scripts.Core.SceneSwitching.Scenes.EventSeason)?.Resolve<EventSeasonSceneInitializer>().ItemTransforms.Count > 0, 120);
    }

    /// <summary>Closes the season scene and runs frames until it is gone (not timed).</summary>
    public void Leave()
    {
        Initializer.Facade!.ToGame();
        RunUntil(() => Game.ContextOf(_Scripts.Core.SceneSwitching.Scenes.EventSeason) == null, 120, countFrames: false);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of wall-clock time, one every 1/30 s as the window does.</summary>
    public void RunPaced(double seconds)
    {
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            Host.RunFrames(1);
            frames++;
            var due = TimeSpan.FromSeconds(frames / 30.0) - watch.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/>; the longest frame counts only frames run with <paramref name="countFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, int frames, bool countFrames = true)
    {
        var watch = new Stopwatch();
        for (var i = 0; i < frames && !condition(); i++)
        {
            watch.Restart();
            Host.RunFrames(1);
            if (countFrames) LongestFrameMs = Math.Max(LongestFrameMs, watch.Elapsed.TotalMilliseconds);
        }
        if (!condition()) throw new InvalidOperationException("The game did not reach the benchmark's step.");
    }

    public void Dispose()
    {
        Host.RequestQuit();
        Game.Dispose();
        Host.Dispose();
        try { Directory.Delete(_data, recursive: true); }
        catch (IOException) { }
    }

    private void WriteSeason()
    {
        var payload = Game.ContextOf(_Scripts.Core.SceneSwitching.Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!.PayloadSavegame;
        var answer = EventSeasonBackendConnection.CalculateActiveSeason(InsideTheSeason.UtcDateTime)!;
        var now = InsideTheSeason.UtcDateTime;
        var data = Game.Project!.Resolve<SavegameBuilder>().CreateEventSeasonSavegameData(answer.Id, (EventSeasonTheme)answer.Theme,
            now.AddSeconds(answer.SecondsToStart).Ticks, now.AddSeconds(answer.SecondsToEnd).Ticks, false);
        data.SeasonPointsCurrencySavegameData!.Amount = 3500;
        data.HasEnteredSeasonOnceOwnershipSavegameData!.IsPurchased = true;
        payload.AllEventSeasonsSavegame.AddEventSeasonSavegame(data);
        Game.Project!.Resolve<IEventBus>().Publish(new EventSeasonDataUpdatedEvent());
    }
}
