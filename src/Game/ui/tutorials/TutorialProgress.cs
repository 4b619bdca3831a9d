using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// A tutorial model of the scene seen through <see cref="global::_Scripts.Entities.Ui.Tutorials.ITutorialProgress"/>: driven by its controller and counted by
/// the scene's arrow count, so the floor's tutorials share the states, pins and arrow count of every other tutorial.
/// </summary>
public sealed class TutorialProgress : ITutorialProgress, IDisposable
{
    private readonly IDisposable? _owned;

    public TutorialProgress(AbstractTutorialController controller, TutorialSystemStateController system, IDisposable? owned = null)
    {
        Controller = controller ?? throw new ArgumentNullException(nameof(controller));
        System = system ?? throw new ArgumentNullException(nameof(system));
        _owned = owned;
    }

    /// <summary>
    /// A tutorial over its saved state with an arrow count of its own, for a floor built outside a game scene
    /// (galleries, benchmarks, tests); it owns what it makes.
    /// </summary>
    public static TutorialProgress Standalone(TutorialSavegame savegame, Factory factory, IEventBus eventBus)
    {
        var model = new TutorialModel(savegame, factory, TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories,
            TutorialFactory.DefaultEventFactoryBehaviour);
        var systemModel = new TutorialSystemStateModel();
        var system = new TutorialSystemStateController(systemModel);
        system.RegisterTutorialModel(model);
        var controller = new EmptyTutorialController(model, eventBus);
        return new TutorialProgress(controller, system, new CompositeDisposable(controller, system, systemModel, model));
    }

    public AbstractTutorialController Controller { get; }
    public TutorialSystemStateController System { get; }
    public TutorialBaseModel Model => Controller.Model;

    public ReadOnlyReactiveProperty<TutorialState> State => Model.CurrentState;
    public ReadOnlyReactiveProperty<bool> UserActionExpected => Model.IsUserActionExpected;
    public ReadOnlyReactiveProperty<int> ArrowsOnScreen => System.Model.ArrowsOnScreenCount;
    public bool IsCompleted => Controller.IsCompleted;
    public bool OtherTutorialArrowActive => System.IsAnyOtherTutorialArrowActiveThan(Model);

    public void Start() => Controller.StartTutorial();
    public void Finish() => Controller.FinishTutorial();
    public void SetUserActionExpected(bool expected) => Model.SetIsUserActionExpected(expected);

    public void Dispose() => _owned?.Dispose();
}
