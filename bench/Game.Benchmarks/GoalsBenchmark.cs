using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Runtime;
using R3;

namespace Brightworks.Benchmarks;

/// <summary>
/// The goals' cost, measured in one run: one late-game frame of the first factory (30 workstations, warehouse and market
/// at level 1600) on the headless host without goals (the baseline: its goal trackers, menu and button taken down after
/// the load) and with a tracker of every daily goal kind besides the chain's and the three slots' own, and the goal
/// menu open. Target: the second at most 1.2 times the first (the Ratio column).
/// </summary>
[MemoryDiagnoser]
public class GoalsBenchmark
{
    private const int FramesPerInvoke = 300;

    private readonly LateGameSessions _games = new();
    private HeadlessHost _plain = null!;
    private HeadlessHost _goals = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (plainHost, plainGame) = StartLateGame();
        _plain = plainHost;
        TakeDownGoals(Step(plainGame));

        var (host, game) = StartLateGame();
        _goals = host;
        var step = Step(game);
        var trackers = AttachEveryDailyTracker(game, step);
        step.Menu!.Controller.Open();
        host.RunFrames(30);
        if (!step.MenuView!.SceneObject.ActiveInHierarchy || trackers < 20)
            throw new InvalidOperationException($"The goals game does not show the menu over every tracker ({trackers} attached).");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _games.Dispose();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke, Description = "Late-game frame without goals")]
    public void WithoutGoals() => _plain.RunFrames(FramesPerInvoke);

    [Benchmark(OperationsPerInvoke = FramesPerInvoke, Description = "Late-game frame, every goal tracker, goal menu open")]
    public void WithGoals() => _goals.RunFrames(FramesPerInvoke);

    private static GoalsLoadStep Step(GameCompositionRoot game) =>
        game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context.Get<GoalsLoadStep>();

    /// <summary>The goals' running parts go: the trackers, the slots' selection, the menu and its button.</summary>
    private static void TakeDownGoals(GoalsLoadStep step)
    {
        step.Trackers!.Dispose();
        foreach (var selection in step.DailySelection) selection.Dispose();
        step.VantorSelectionController!.Dispose();
        Engine.SceneObject.Destroy(step.MenuView!.SceneObject);
        Engine.SceneObject.Destroy(step.MenuButton!.SceneObject);
    }

    /// <summary>One slot per daily goal kind of the table, each with its tracker; returns how many were attached.</summary>
    private static int AttachEveryDailyTracker(GameCompositionRoot game, GoalsLoadStep step)
    {
        var parent = game.ContextOf(Scenes.GamePlayParent)!;
        var goals = parent.Resolve<DailyGoalsFactory>();
        var table = parent.Resolve<DailyGoalsEntity>();
        var ids = table.Params.GroupBy(p => p.RequirementType).Select(g => g.First()).Where(p => p.RequirementType != (int)InSessionGoalRequirementType.EarnEventBadge).ToList();
        var save = new DailyGoalsObjectiveSavegame(new DailyGoalsObjectiveSavegameData
        {
            DailyGoalsRefreshDurationSavegameData = new DurationSavegameData(),
            AllDailyGoalObjectives = ids.Select(p => new DailyGoalObjectiveSavegameData
            {
                InSessionGoalDifficulty = p.DifficultyLevel, Resource = (int)Resource.Steel, District = (int)District.GeneralDistrict,
                ClaimableObjectiveSavegameData = new ClaimableObjectiveSavegameData
                {
                    ObjectiveSavegameData = new ObjectiveSavegameData { ObjectiveId = p.Id }, ClaimedOwnershipSavegameData = new OwnershipSavegameData(),
                },
                CurrencySavegameData = new CurrencySavegameData(), RequiredResourceCurrencySavegameData = new CurrencySavegameData { Amount = 1e30 },
                DurationSavegameData = new DurationSavegameData(),
            }).ToList(),
        });
        var d = new CompositeDisposable();
        var time = parent.Resolve<ITimeService>();
        var clock = parent.Resolve<TimeProvider>();
        var bundles = goals.CreateDailyGoalObjectiveBundles(save, null, null, time, clock, null, d);
        foreach (var bundle in bundles) step.Trackers!.CreateDailyGoalProgressionController(bundle, new CompositeDisposable().AddTo(d));
        return bundles.Count;
    }

    private (HeadlessHost Host, GameCompositionRoot Game) StartLateGame() => _games.Start("brightworks-goals-");
}
