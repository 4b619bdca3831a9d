/*
 * Builds a duration's model first and then the controller that ticks it, handing each to
 * AddToScene. Both get the same time service, so the start a controller writes and the remaining
 * time its model computes come from one clock, while the time provider drives the controller's
 * one-second timer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Timing;

/// <summary>Builds durations, persisted and in memory, into the scene's disposer.</summary>
public sealed class DurationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ITimeService timeService, TimeProvider timeProvider)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    private readonly TimeProvider _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));

    protected override void SetupViewPools() { }

    public DurationModel CreateDurationModel(IDurationSavegame savegame, int defaultDataIdentifier, IDurationData durationData) =>
        AddToScene(new DurationModel(savegame, defaultDataIdentifier, durationData, _timeService));

    /// <summary>
    /// The controller starts its timer while being built if the model is already active, so a
    /// stored duration that is still running resumes without a start call.
    /// </summary>
    public DurationController CreateDurationController(DurationModel model) => AddToScene(new DurationController(model, _timeService, _timeProvider));

    public McBundle<DurationModel, DurationController> CreateDurationMcBundle(IDurationSavegame savegame, int defaultDataIdentifier, IDurationData durationData)
    {
        var model = CreateDurationModel(savegame, defaultDataIdentifier, durationData);
        return new McBundle<DurationModel, DurationController>(model, CreateDurationController(model));
    }

    /// <summary>
    /// Takes the length directly instead of a savegame and a table entry.
    /// </summary>
    public McBundle<InMemoryDurationModel, InMemoryDurationController> CreateInMemoryDurationMcBundle(double initialDuration)
    {
        var model = AddToScene(new InMemoryDurationModel(initialDuration, _timeService));
        return new McBundle<InMemoryDurationModel, InMemoryDurationController>(model, AddToScene(new InMemoryDurationController(model, _timeService, _timeProvider)));
    }
}
