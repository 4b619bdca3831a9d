using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Time;

namespace _Scripts.Entities.Core.Init;

/// <summary>Builds clock models and controllers and sets up clock views.</summary>
public sealed class ClockFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ITimeService timeService)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));

    protected override void SetupViewPools() { }

    public ClockModel CreatClockModel() => AddToScene(new ClockModel());

    public ClockController CreateClockController(ClockModel clockModel) => AddToScene(new ClockController(clockModel, _timeService));

    public ClockView SetupClockView(ClockView view, ClockModel clockModel, IReadOnlyDictionary<SalesModifierName, IOwnershipModel> permanentSalesModifiers)
    {
        view.ClockModel = clockModel;
        view.PermanentSalesModifier = permanentSalesModifiers;
        view.Initialize(SceneDisposer);
        return view;
    }
}
