using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Flow;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.SceneManagement;
using Engine.Injection;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.GameScene;

/// <summary>
/// A feature joins the factory load by binding a step from an installer of its own: the step runs in the frames it
/// names, in its stated order among the other steps of a frame, and lives as long as its load.
/// </summary>
public sealed class FactoryLoadStepTests
{
    [Fact]
    public void A_step_bound_by_an_installer_builds_in_its_frames_in_its_order_and_goes_with_its_load()
    {
        var probes = new ProbeLog();
        using var game = GameSession.Start(extraBindings: c =>
        {
            c.BindInstance(probes);
            c.Install<ProbeInstaller>();
        });
        var first = probes.Made.Single();

        // The set-up runs before the first label; frame 6 was a frame that no step claimed; frame 1 is shared, and the
        // probe's order puts it between the HUD and the camera.
        Assert.Equal([
            "frame 0 after label '(none)': HUD no, camera no",
            "frame 1 after label 'HUD': HUD yes, camera no",
            "frame 6 after label 'Resource Flow Animation': HUD yes, camera yes",
        ], first.Runs);
        Assert.Equal(FactoryLoadingLabels.All.Count, first.Labels.Count);
        Assert.True(game.Find("Workstation 1").ActiveInHierarchy);

        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("switch to the second factory", () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);

        Assert.True(first.Disposed);
        var second = probes.Made.Last();
        Assert.NotSame(first, second);
        Assert.Equal(3, second.Runs.Count);
        Assert.False(second.Disposed);
    }

    public static TheoryData<string, Action<DiContainer>, string> BadBindings() => new()
    {
        { "a step bound twice", c => { c.BindInstance(new ProbeLog()); c.Install<ProbeInstaller>(); c.Install<ProbeInstaller>(); }, "ProbeStep is bound 2 times" },
        { "a part past the last frame", c => c.BindFactoryLoadStep<PastTheLastFrameStep>(), "PastTheLastFrameStep builds in frame 50" },
        { "a second maker of the HUD", c => c.BindFactoryLoadStep<SecondHudMakerStep>(), "SecondHudMakerStep and HudLoadStep both publish a HudView" },
    };

    [Theory]
    [MemberData(nameof(BadBindings))]
    public void A_bad_step_binding_stops_the_load_before_its_first_frame_naming_the_step(string _, Action<DiContainer> bindings, string expected)
    {
        var failures = new FailureObserver();
        using var game = GameSession.Launch(extraBindings: c =>
        {
            bindings(c);
            c.BindInstance<IFactoryLoadingObserver>(failures);
        });
        var labels = new List<string>();
        game.Project.Resolve<IEventBus>().Receive<GameLoadingProgressEvent>().Subscribe(e => labels.Add(e.Description));

        game.RunUntil("load failed", () => failures.Failure != null, GameSession.StartupFrameLimit + GameSession.FactoryLoadFrameLimit);

        Assert.Contains(expected, failures.Failure!.Message);
        Assert.Empty(labels);
        Assert.True(game.Find("FactoryLoadingScreen").ActiveInHierarchy);
    }

    public static TheoryData<string, Action<DiContainer>, string[]> BadParts() => new()
    {
        {
            "a part read before its maker's part runs", c => c.BindFactoryLoadStep<EarlyCameraReaderStep>(),
            ["EarlyCameraReaderStep needs the Camera of the load of", "which FactoryCameraLoadStep makes; it has not published one before this part"]
        },
        {
            "a part no step makes", c => c.BindFactoryLoadStep<UnmadePartReaderStep>(),
            ["UnmadePartReaderStep needs the UnmadePart of the load of", "but no step of this build publishes one"]
        },
        { "a part its step does not declare", c => c.BindFactoryLoadStep<UndeclaredPublisherStep>(), ["UndeclaredPublisherStep publishes a UnmadePart but does not say so"] },
        { "a step that publishes itself", c => c.BindFactoryLoadStep<SelfPublisherStep>(), ["SelfPublisherStep publishes itself"] },
    };

    /// <summary>
    /// A part reads what earlier parts made by its type, and a step publishes only what it says it makes: a broken rule stops
    /// the load in the part's frame, naming the part, the reader and the step that should have made it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadParts))]
    public void A_part_that_breaks_the_publishing_rules_stops_the_load_naming_the_part_and_its_maker(string _, Action<DiContainer> bindings, string[] expected)
    {
        var failures = new FailureObserver();
        using var game = GameSession.Launch(extraBindings: c =>
        {
            bindings(c);
            c.BindInstance<IFactoryLoadingObserver>(failures);
        });

        game.RunUntil("load failed", () => failures.Failure != null, GameSession.StartupFrameLimit + GameSession.FactoryLoadFrameLimit);

        Assert.All(expected, e => Assert.Contains(e, failures.Failure!.Message));
        Assert.True(game.Find("FactoryLoadingScreen").ActiveInHierarchy);
    }

    [Fact]
    public void Each_part_of_a_load_is_published_by_the_step_that_says_it_makes_it()
    {
        using var game = GameSession.Start();
        var context = game.Frames.Context;
        var declared = game.Frames.Steps.SelectMany(s => s.Publishes.Select(t => (Part: t, Step: s.GetType()))).ToList();

        // The floor, the HUD and the shop's panel are the makers' own parts; no step is a part.
        Assert.Equal(typeof(FactoryFloorLoadStep), context.PublisherOf(typeof(FactoryFloorView)));
        Assert.Equal(typeof(HudLoadStep), context.PublisherOf(typeof(HudBubbleColumn)));
        Assert.Equal(typeof(ShopPanelLoadStep), context.PublisherOf(typeof(IapShopView)));
        Assert.DoesNotContain(declared, d => typeof(IFactoryLoadStep).IsAssignableFrom(d.Part) && d.Part == d.Step);
        Assert.All(declared.Where(d => context.PublisherOf(d.Part) != null), d => Assert.Equal(d.Step, context.PublisherOf(d.Part)));
    }

    [Fact]
    public void Every_loading_frame_builds_something_the_flow_pool_in_frame_6_and_the_warehouse_core_in_frame_11()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        var claimed = frames.Steps.SelectMany(s => s.Parts.Select(p => p.Frame)).ToHashSet();
        // The last label, "Ready", follows the last group.
        var idle = Enumerable.Range(1, frames.Labels.Count - 1).Where(frame => !claimed.Contains(frame)).ToList();
        Assert.True(idle.Count == 0, "frames that build nothing: " + string.Join(", ", idle));

        var context = frames.Context;
        Assert.Equal(typeof(ResourceFlowLoadStep), context.PublisherOf(typeof(ResourceFlowAnimationPoolController)));
        Assert.Equal([FactoryLoadFrame.ResourceFlowAnimation], frames.Steps.OfType<ResourceFlowLoadStep>().Single().Parts.Select(p => p.Frame));
        Assert.Equal(typeof(LogisticsLoadStep), context.PublisherOf(typeof(WarehouseCore)));
        Assert.Equal(FactoryLoadFrame.Warehouse, frames.Steps.OfType<LogisticsLoadStep>().Single().Parts.Min(p => p.Frame));
        // The warehouse on the floor is the one of its core: the same level and manager.
        var core = context.Get<WarehouseCore>();
        var logistics = context.Get<FactoryLogistics>();
        Assert.Same(core.Levels.Level, logistics.WarehouseLevel);
        Assert.Same(core.Levels.Manager, logistics.WarehouseManager);
        Assert.Same(core.MoveModel, logistics.Warehouse.MoveModel);
    }

    private sealed class ProbeInstaller : Installer
    {
        public override void InstallBindings() => Container.BindFactoryLoadStep<ProbeStep>();
    }

    /// <summary>Records, for each of its parts, the label last announced and whether the HUD and the camera were built.</summary>
    private sealed class ProbeStep : IFactoryLoadStep, IDisposable
    {
        private readonly IDisposable _subscription;

        public ProbeStep(IEventBus eventBus, ProbeLog log)
        {
            _subscription = eventBus.Receive<GameLoadingProgressEvent>().Subscribe(e => Labels.Add(e.Description));
            log.Made.Add(this);
        }

        public List<string> Labels { get; } = new();
        public List<string> Runs { get; } = new();
        public bool Disposed { get; private set; }

        public IEnumerable<FactoryLoadPart> Parts =>
        [
            new(FactoryLoadFrame.ResourceFlowAnimation, 0, c => Record(6, c)),
            new(FactoryLoadFrame.Hud, 5, c => Record(1, c)),
            new(FactoryLoadFrame.Setup, 0, c => Record(0, c)),
        ];

        private void Record(int frame, FactoryLoadingContext c) =>
            Runs.Add($"frame {frame} after label '{(Labels.Count > 0 ? Labels[^1] : "(none)")}': HUD {Yes(c.Find<HudView>())}, camera {Yes(c.Find<Engine.Rendering.Camera>())}");

        private static string Yes(object? part) => part != null ? "yes" : "no";

        public void Dispose()
        {
            Disposed = true;
            _subscription.Dispose();
        }
    }

    /// <summary>Every probe a game made, oldest first.</summary>
    private sealed class ProbeLog
    {
        public List<ProbeStep> Made { get; } = new();
    }

    private sealed class PastTheLastFrameStep : IFactoryLoadStep
    {
        public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadingLabels.All.Count, 0, _ => { })];
    }

    /// <summary>Claims the HUD as well: two makers of one part stop the load before its first frame.</summary>
    private sealed class SecondHudMakerStep : IFactoryLoadStep
    {
        public IEnumerable<FactoryLoadPart> Parts => [];
        public IEnumerable<Type> Publishes => [typeof(HudView)];
    }

    /// <summary>Reads the camera in the first frame before the camera's own part (order 10) has run.</summary>
    private sealed class EarlyCameraReaderStep : IFactoryLoadStep
    {
        public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Hud, 5, c => c.Get<Engine.Rendering.Camera>())];
    }

    private sealed class UnmadePart;

    private sealed class UnmadePartReaderStep : IFactoryLoadStep
    {
        public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Hud, 5, c => c.Get<UnmadePart>())];
    }

    private sealed class UndeclaredPublisherStep : IFactoryLoadStep
    {
        public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Hud, 5, c => c.Publish(new UnmadePart()))];
    }

    private sealed class SelfPublisherStep : IFactoryLoadStep
    {
        public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Hud, 5, c => c.Publish(this))];
        public IEnumerable<Type> Publishes => [typeof(SelfPublisherStep)];
    }

    private sealed class FailureObserver : IFactoryLoadingObserver
    {
        public Exception? Failure { get; private set; }
        public void OnGroupBuilt(Factory factory, int step) { }
        public void OnLoadFailed(Factory factory, Exception error) => Failure = error;
    }
}
