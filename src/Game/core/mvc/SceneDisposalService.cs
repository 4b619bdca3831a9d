using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Core.Mvc;

/// <summary>
/// Keeps a composite disposer for each scene from GamePlayParent to EventSeason. On a scene's dispose event it
/// disposes that scene's disposer and puts a fresh one in its place; it subscribes before anything else can, so
/// the reset always runs before the scene's view pools park their views.
/// </summary>
public sealed class SceneDisposalService : ISceneDisposalService, IDisposable
{
    private readonly Dictionary<Scenes, CompositeDisposable> _disposers = new();
    private readonly Dictionary<Scenes, Observable<Unit>> _events = new();
    private readonly CompositeDisposable _subscriptions = new();

    public SceneDisposalService(IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        Register(Scenes.GamePlayParent, eventBus.Receive<DisposeGamePlayParentSceneEvent>().AsUnitObservable());
        Register(Scenes.Game, eventBus.Receive<DisposeGameSceneEvent>().AsUnitObservable());
        Register(Scenes.MapScene, eventBus.Receive<DisposeMapSceneEvent>().AsUnitObservable());
        Register(Scenes.SkillTree, eventBus.Receive<DisposeSkillTreeSceneEvent>().AsUnitObservable());
        Register(Scenes.Prestige, eventBus.Receive<DisposePrestigeSceneEvent>().AsUnitObservable());
        Register(Scenes.RecipeUpgrades, eventBus.Receive<DisposeRecipeUpgradesSceneEvent>().AsUnitObservable());
        Register(Scenes.EventSeason, eventBus.Receive<DisposeEventSeasonSceneEvent>().AsUnitObservable());
    }

    public Observable<Unit> GetSceneDisposalEvent(Scenes scene) =>
        _events.TryGetValue(scene, out var e) ? e : throw new ArgumentException("No Disposal Event found for scene " + scene);

    public CompositeDisposable GetSceneDisposer(Scenes scene) =>
        _disposers.TryGetValue(scene, out var d) ? d : throw new ArgumentException("No Disposer found for scene " + scene);

    public void Dispose() => _subscriptions.Dispose();

    private void Register(Scenes scene, Observable<Unit> disposeEvent)
    {
        _disposers[scene] = new CompositeDisposable();
        _events[scene] = disposeEvent;
        disposeEvent.Subscribe(_ =>
        {
            _disposers[scene].Dispose();
            _disposers[scene] = new CompositeDisposable();
        }).AddTo(_subscriptions);
    }
}
