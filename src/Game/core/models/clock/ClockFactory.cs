/*
 * Builds the clock feature's objects and ties their lifetime to the scene. The inherited
 * Initialize must run first, because it calls SetupViewPools, which makes a pool for each prefab
 * the config supplies. Models and controllers are added to the scene disposer as they are created.
 * The two boost methods take a view from their own pool and pass it to SetupClockView, which binds
 * it to a model and the ownership lookup.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;

namespace _Scripts.Core.Models.Clock;

/// <summary>Builds clock models and controllers and hands out the idle-cash and sales boost clock views from their pools.</summary>
public sealed class ClockFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
    ClockConfig clockConfig, ITimeService timeService, TimeProvider timeProvider)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    private readonly ClockConfig _clockConfig = clockConfig ?? throw new ArgumentNullException(nameof(clockConfig));
    private readonly ITimeService _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));
    private readonly TimeProvider _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
    /// <summary>
    /// Stays null until SetupViewPools runs, and afterwards too if the config has no prefab; asking
    /// for a view then throws InvalidOperationException.
    /// </summary>
    private ViewPool<ClockView>? _idleCashClockViewPool;
    private ViewPool<ClockView>? _salesBoostClockViewPool;

    protected override void SetupViewPools()
    {
        if (_clockConfig.IdleCashBoostClockPrefab is { } idle) _idleCashClockViewPool = CreateViewPool(idle);
        if (_clockConfig.SalesBoostClockPrefab is { } sales) _salesBoostClockViewPool = CreateViewPool(sales);
    }

    public ClockModel CreatClockModel() => AddToScene(new ClockModel());

    public ClockController CreateClockController(ClockModel clockModel) => AddToScene(new ClockController(clockModel, _timeService, _timeProvider));

    public ClockView SetupIdleBoostClockView(ClockModel clockModel, IReadOnlyDictionary<SalesModifierName, IOwnershipModel> permanentSalesModifiers) =>
        SetupClockView(GetView(_idleCashClockViewPool ?? throw new InvalidOperationException("ClockConfig has no idle-cash clock template")), clockModel, permanentSalesModifiers);

    public ClockView SetupSalesBoostClockView(ClockModel clockModel, IReadOnlyDictionary<SalesModifierName, IOwnershipModel> permanentSalesModifiers) =>
        SetupClockView(GetView(_salesBoostClockViewPool ?? throw new InvalidOperationException("ClockConfig has no sales clock template")), clockModel, permanentSalesModifiers);

    public ClockView SetupClockView(ClockView view, ClockModel clockModel, IReadOnlyDictionary<SalesModifierName, IOwnershipModel> permanentSalesModifiers)
    {
        view.ClockModel = clockModel;
        view.PermanentSalesModifier = permanentSalesModifiers;
        // Initialize runs the view's Setup at once, which subscribes to the model and looks up the
        // modifier, so both must be assigned before this call.
        view.Initialize(SceneDisposer);
        return view;
    }
}
