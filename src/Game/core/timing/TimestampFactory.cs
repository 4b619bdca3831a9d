using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;

namespace _Scripts.Entities.Core.Init;

/// <summary>Builds timestamps and their controllers.</summary>
public sealed class TimestampFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ITimeService timeService)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));

    protected override void SetupViewPools() { }

    public TimestampModel CreateTimestampModel(ITimeStampSavegame savegame) => AddToScene(new TimestampModel(savegame));

    public TimestampController CreateTimestampController(TimestampModel model) => AddToScene(new TimestampController(_timeService, model));
}
