#if DEBUG_TOOLS
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup.Debug;

/// <summary>
/// Debug builds only: Tab in the factory opens the world map over the factory last switched to, as the factory HUD's
/// map button will; scripted window runs (<c>--input</c>) reach the map with it.
/// </summary>
public sealed class MapDebugKey : IInitializable, IDisposable
{
    public const KeyCode Key = KeyCode.Tab;

    private readonly CompositeDisposable _disposer = new();
    private readonly GameHost _host;
    private readonly ISceneManagementService _scenes;
    private readonly IEventBus _eventBus;
    private Factory _factory = Factory.D1_F0_IronOreFactory;

    public MapDebugKey(GameHost host, ISceneManagementService scenes, IEventBus eventBus)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    public void Initialize()
    {
        _eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(e => _factory = e.Factory).AddTo(_disposer);
        _host.AddHook(FramePhase.Update, () =>
        {
            if (_host.State.Input.GetKeyDown(Key) && _scenes.CurrentScene == Scenes.Game && !_scenes.IsLoadingFactory)
                new SceneManagementFacade(_scenes, Scenes.Game, _factory).ToMap();
        }).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();
}
#endif
