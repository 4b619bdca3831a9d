using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup.Device;

/// <summary>
/// Turns the back key into a stream. A press counts while the service is enabled; it is passed on only between
/// a factory's <see cref="global::_Scripts.Core.SceneSwitching.OnFactoryInitializedEvent"/> and the next <see cref="global::_Scripts.Core.SceneSwitching.TriggerFactoryChangeEvent"/>, so
/// presses during a factory switch's loading reach nobody. The key is read once per frame.
/// </summary>
public sealed class EscapeKeyBackButtonService : IBackButtonService, IInitializable, IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly ReactiveProperty<bool> _isEnabled = new(false);
    private readonly Subject<Unit> _onBackButtonPressed = new();
    private readonly Subject<Unit> _onBackButtonPressedFiltered = new();
    private readonly GameHost _host;
    private readonly IEventBus _eventBus;

    public EscapeKeyBackButtonService(GameHost host, IEventBus eventBus)
    {
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _isEnabled.AddTo(_disposer);
        _onBackButtonPressed.AddTo(_disposer);
        _onBackButtonPressedFiltered.AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;
    public Observable<Unit> OnBackButtonPressed => _onBackButtonPressedFiltered;

    public void SetIsEnabled(bool isEnabled) => _isEnabled.Value = isEnabled;

    public void Initialize()
    {
        _isEnabled.Value = false;
        var windowOpen = false;
        _eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => windowOpen = true).AddTo(_disposer);
        _eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(_ => windowOpen = false).AddTo(_disposer);
        // A restart takes the game scene away without a factory switch; its presses reach nobody either.
        _eventBus.Receive<DisposeGameSceneEvent>().Subscribe(_ => windowOpen = false).AddTo(_disposer);
        _onBackButtonPressed.Where(_ => windowOpen).Subscribe(_onBackButtonPressedFiltered.AsObserver()).AddTo(_disposer);
        _host.AddHook(FramePhase.Update, Tick, -1).AddTo(_disposer);
    }

    private void Tick()
    {
        if (_isEnabled.Value && _host.State.Input.GetKeyDown(KeyCode.Escape)) _onBackButtonPressed.OnNext(Unit.Default);
    }

    public void Dispose() => _disposer.Dispose();
}
