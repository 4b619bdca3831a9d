/*
 * Creates timed models and their controllers with the shared clock and time provider, passing each
 * through AddToScene, and prepares views that show a model. A model comes first, because the
 * controller and the view both work on an existing one. The controller is what keeps the remaining
 * time moving, so a model created alone shows a fixed remainder until something updates it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Timing;

/// <summary>Builds timed values and sets up their views.</summary>
public sealed class TimedFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ITimeService timeService, TimeProvider timeProvider,
    IDigitalClockText clockText)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    private readonly TimeProvider _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
    private readonly IDigitalClockText _clockText = clockText ?? throw new ArgumentNullException(nameof(clockText));

    protected override void SetupViewPools() { }

    /// <summary>A timed model whose maximum stays 1 until an identifier or boost is set.</summary>
    public TimedModel CreateTimedModel(ITimedSavegame savegame, ITimedData timedData) => AddToScene(new TimedModel(savegame, timedData, _timeService));

    public TimedModel CreateTimedModel(ITimedSavegame savegame, ITimedData timedData, int dataIdentifier)
    {
        var model = CreateTimedModel(savegame, timedData);
        // Selects the table row and publishes its maximum at once, replacing the initial 1.
        model.UpdateDataIdentifier(dataIdentifier);
        return model;
    }

    public TimedController CreateTimedController(TimedModel model) => AddToScene(new TimedController(model, _timeService, _timeProvider));

    /// <summary>
    /// Sets no identifier, so the caller chooses the row afterwards through UpdateDataIdentifier on
    /// either half of the bundle.
    /// </summary>
    public McBundle<TimedModel, TimedController> CreateTimedBundle(ITimedSavegame savegame, ITimedData timedData)
    {
        var model = CreateTimedModel(savegame, timedData);
        return new McBundle<TimedModel, TimedController>(model, CreateTimedController(model));
    }

    public TimedView SetupTimedView(TimedView view, TimedModel model)
    {
        // The model and the clock text are assigned before Initialize, because the view's Setup
        // subscribes only to a model that is present and its ShowTime writes nothing while either
        // is null.
        view.TimedModel = model;
        view.ClockText = _clockText;
        view.Initialize(SceneDisposer);
        return view;
    }
}
