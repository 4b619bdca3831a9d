/*
 * Builds timestamp models over a savegame and controllers that write to them, passing each through
 * AddToScene. The caller creates the model first and hands it to the controller, so both work on
 * the same stored moment.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Savegame.Leaves;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Timing;

/// <summary>Builds timestamps and their controllers.</summary>
public sealed class TimestampFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ITimeService timeService)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));

    /// <summary>
    /// Left empty because this factory creates only models and controllers, no views.
    /// </summary>
    protected override void SetupViewPools() { }

    public TimestampModel CreateTimestampModel(ITimeStampSavegame savegame) => AddToScene(new TimestampModel(savegame));

    public TimestampController CreateTimestampController(TimestampModel model) => AddToScene(new TimestampController(_timeService, model));
}
