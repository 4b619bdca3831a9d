/*
 * Replaces the real ability effects with executors that only record their calls, so that tests can
 * check the controllers on their own. RegisterAbilities builds a controller per worker bundle of
 * the fixture and hands the resulting bundles to the fixture's ability bundle controller. Each
 * controller gets its executor from the creation object passed in, and a test reads that object's
 * Created list to see what was called.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace Game.Tests.Workers.Abilities;

/// <summary>An executor that records its calls; it can activate while <see cref="Placeable"/> is set.</summary>
internal sealed class RecordingExecutor(double durationSeconds) : IWorkerAbilityExecutor
{
    public bool Placeable { get; set; } = true;
    public List<string> Calls { get; } = [];
    public bool IsDisposed { get; private set; }
    public bool CanActivate() => Placeable;
    public void Activate() => Calls.Add("Activate");
    public void Deactivate() => Calls.Add("Deactivate");
    public double GetDurationSeconds() => durationSeconds;
    public void Dispose() => IsDisposed = true;
}

/// <summary>Hands out recording executors, one per call, that activate while their worker is assigned in the given factory.</summary>
internal sealed class RecordingExecutorCreation(double durationSeconds, Factory? placeableIn = null) : IWorkerAbilityExecutorCreationController
{
    public List<RecordingExecutor> Created { get; } = [];

    /// <summary>
    /// Only the assignment is used; the length comes from the constructor, not from the duration
    /// model. Created keeps the inner recorder, so a test can set Placeable or read Calls while the
    /// controller holds the wrapper.
    /// </summary>
    public IWorkerAbilityExecutor CreateWorkerAbilityExecutor(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
        InMemoryDurationModel effectDurationModel)
    {
        var executor = new PlacementExecutor(durationSeconds, workerAssignmentModel, placeableIn);
        Created.Add(executor.Inner);
        return executor;
    }

    private sealed class PlacementExecutor(double seconds, WorkerAssignmentModel assignment, Factory? factory) : IWorkerAbilityExecutor
    {
        public RecordingExecutor Inner { get; } = new(seconds);
        /// <summary>
        /// Evaluated afresh at each call, so moving the worker changes the answer. With no factory
        /// given, Placeable alone decides; otherwise the worker also needs a slot above 0 in that
        /// factory.
        /// </summary>
        public bool CanActivate() => Inner.Placeable && (factory == null || WorkerAssignmentUtil.GetWorkstationSlotInFactory(assignment, factory.Value) > 0);
        public void Activate() => Inner.Activate();
        public void Deactivate() => Inner.Deactivate();
        public double GetDurationSeconds() => Inner.GetDurationSeconds();
        public void Dispose() => Inner.Dispose();
    }
}

internal static class AbilityTestKit
{
    /// <summary>Builds an ability controller for every worker of the fixture (as the factory loading does) and registers them.</summary>
    public static List<WorkerAbilityBundle> RegisterAbilities(WorkersFixture f, IWorkerAbilityExecutorCreationController creation)
    {
        var time = new TimeService(f.Ui.Host.Clock);
        // ToList runs the lazy query once. Without it, a second enumeration would build and track
        // another set of controllers. The cast throws if a worker model is not an ability model
        // too.
        var bundles = f.Assembly.AllWorkerBundles.Select(b => new WorkerAbilityBundle(b, Track(f, new WorkerAbilityController((IWorkerAbilityModel)b.WorkerModel,
            b.WorkerAssignmentMcBundle.Model, b.EffectDurationMcBundle.Model, b.EffectDurationMcBundle.Controller, b.CooldownDurationMcBundle.Model,
            b.CooldownDurationMcBundle.Controller, creation, time)))).ToList();
        f.Assembly.AbilityBundleController.SetWorkerAbilityBundles(bundles);
        return bundles;
    }

    private static WorkerAbilityController Track(WorkersFixture f, WorkerAbilityController controller)
    {
        // The fixture's disposer takes ownership, so callers must not dispose the returned
        // controllers themselves.
        f.Ui.Disposer.Add(controller);
        return controller;
    }
}
