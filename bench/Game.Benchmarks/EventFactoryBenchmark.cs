/*
 * Two event factories are brought to the same late state in separate games, and one then has its
 * objective controllers disposed, so the benchmarks differ only in that work.
 * StartLateEventFactory does the preparation: start the game, enter the event, rewrite the
 * savegame, then load the factory from it. Each benchmark passes its host and the level model of
 * workstation 2 to Run, which changes the level before every frame. The games stay in a list until
 * Cleanup shuts them down.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// The event-factory objectives' cost, measured in one run: one late-game frame of an event factory inside a running
/// event (30 workstations at level 150, warehouse and market at level 1600), each frame with a 100-level multi-level-up of
/// workstation 2 (150 to 250 and back), once with every objective's requirement checks and completion listening (the
/// max-all check adds up all 30 workstations on every level change) and once with them taken down after the load (the
/// baseline). Targets: the first at most 1.2 times the second (the Ratio column), and within the 33 ms frame budget.
/// </summary>
[MemoryDiagnoser]
public class EventFactoryBenchmark
{
    /// <summary>
    /// Keep this even: Run flips the level once per frame, so 300 flips end at level 150 with _up
    /// false again, and each call starts from the same state.
    /// </summary>
    private const int FramesPerInvoke = 300;
    /// <summary>
    /// The host's clock starts here, and the event factory is entered under that time, so moving
    /// the date can leave the game outside an event.
    /// </summary>
    private static readonly DateTimeOffset InsideAnEvent = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    private readonly List<(string Folder, HeadlessHost Host, GameCompositionRoot Game)> _games = new();
    private (HeadlessHost Host, LevelModel Level) _plain;
    private (HeadlessHost Host, LevelModel Level) _objectives;
    /// <summary>
    /// Shared by both games, which works because each call to Run leaves it as it found it.
    /// </summary>
    private bool _up;

    [GlobalSetup]
    public void Setup()
    {
        _plain = StartLateEventFactory(out var plainStep);
        // Taken down only after the load, so both games are built by the same steps and hold the
        // same models; just the listening differs.
        plainStep.Completion!.Dispose();
        foreach (var requirement in plainStep.RequirementControllers) requirement.Dispose();
        _objectives = StartLateEventFactory(out var step);
        // Guards the comparison: with few objectives, or objectives lacking a requirement
        // controller, the second benchmark would measure less than every check.
        if (step.ObjectiveModels.Count < 20 || step.RequirementControllers.Count != step.ObjectiveModels.Count)
            throw new InvalidOperationException($"The event factory does not check every objective ({step.RequirementControllers.Count} of {step.ObjectiveModels.Count}).");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var (folder, host, game) in _games)
        {
            host.RequestQuit();
            game.Dispose();
            host.Dispose();
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late event-factory frame, 100-level multi-level-up, no objectives")]
    public void WithoutObjectives() => Run(_plain);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Late event-factory frame, 100-level multi-level-up, every objective's checks")]
    public void WithObjectives() => Run(_objectives);

    private void Run((HeadlessHost Host, LevelModel Level) game)
    {
        for (var i = 0; i < FramesPerInvoke; i++)
        {
            // The first frame of a call goes up to 250, the second back to 150, so each frame
            // carries a real change of 100 levels and never a repeated value.
            _up = !_up;
            game.Level.UpdateLevel(_up ? 250 : 150);
            game.Host.RunFrames(1);
        }
    }

    private (HeadlessHost, LevelModel) StartLateEventFactory(out EventFactoryLoadStep step)
    {
        var folder = Directory.CreateTempSubdirectory("brightworks-events-").FullName;
        var host = new HeadlessHost(new GameHostOptions { DataDirectory = folder, StartUtc = InsideAnEvent });
        var game = GameCompositionRoot.Start(host, new InputInjector());
        if (game.StartupError != null) throw new InvalidOperationException("The game cannot start: " + game.StartupError.Message);
        // Listed before the event is entered and loaded, so the game is already known to Cleanup
        // when a later step throws.
        _games.Add((folder, host, game));
        var scenes = game.Project!.Resolve<ISceneManagementService>();
        for (var i = 0; i < 600 && !(game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory); i++) host.RunFrames(1);
        // The order matters from here: the event data is requested before the enter event is
        // published, and the factory's savegame must exist before WriteLateEventFactory looks it
        // up.
        game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        var factory = Factory.DE3_F0_MedievalEventFactory;
        game.Project.Resolve<IEventBus>().Publish(new EnterEventFactoryEvent(factory));
        var savegame = game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        WriteLateEventFactory(savegame, game.Project.Resolve<SavegameBuilder>(), factory);
        // Loading comes after the savegame is rewritten, so the factory is built from the
        // late-game values.
        scenes.LoadFactory(factory);
        for (var i = 0; i < 200 && scenes.IsLoadingFactory; i++) host.RunFrames(1);
        // Runs 150 frames, five seconds of game time at 30 frames per second, so the frames
        // straight after the load stay out of the measurement.
        host.RunFrames(30 * 5);
        var frames = game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!;
        // The wait above ends after 200 frames even without success, so this checks which factory
        // is actually current before its step and workstation are used.
        if (frames.Factory != factory) throw new InvalidOperationException($"The event factory did not load ({frames.Factory}).");
        step = frames.Context.Get<EventFactoryLoadStep>();
        var workstation = frames.Context.Get<ProductionFloorAssembly>().SlotsController.GetWorkstation(2);
        return (host, workstation.LevelModel);
    }

    private static void WriteLateEventFactory(BaseSavegame savegame, SavegameBuilder builder, Factory factory)
    {
        // A missing savegame means that entering the event did not create the factory, and there
        // is nothing to fill in.
        var saved = savegame.PayloadSavegame.GetFactorySavegame(factory) ?? throw new InvalidOperationException("The event factory was not created.");
        var slots = saved.SlotsSavegame;
        for (var slot = 1; slot <= LateGameFactory.Workstations; slot++)
        {
            // Only missing slots are added, so a workstation the new factory already has is not
            // duplicated; its record is checked separately because either may exist without the
            // other.
            if (!slots.WorkstationsSavegame.Any(w => w.Slot.Value == slot))
                slots.AddWorkstationSavegameData(builder.CreateWorkstationSavegameData(factory, slot));
            if (!slots.WorkstationsRecordSavegame.Any(r => r.Slot.Value == slot))
                slots.AddWorkstationRecordSavegameData(builder.CreateWorkstationRecordSavegameData(slot));
        }
        // Matches the lower level in Run, so workstation 2 starts where each down step returns it;
        // the other workstations stay at 150 throughout the level changes.
        foreach (var w in slots.WorkstationsSavegame) w.LevelSavegame.Level.Value = 150;
        slots.LevelSavegame.Level.Value = LateGameFactory.Workstations;
        saved.WarehouseSavegame.LevelSavegame.Level.Value = LateGameFactory.BuildingLevel;
        saved.MarketSavegame.LevelSavegame.Level.Value = LateGameFactory.BuildingLevel;
        saved.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        saved.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
    }
}
