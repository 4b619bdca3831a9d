using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Entities.Ui.Shell;

/// <summary>
/// One gate for the sound effects, which play only while a factory is loaded: open from
/// <see cref="global::_Scripts.Core.SceneSwitching.OnFactoryInitializedEvent"/> to the next <see cref="global::_Scripts.Core.SceneSwitching.TriggerFactoryChangeEvent"/>. A second
/// initialization while open changes nothing, so no request is dispatched twice; a restart closes it too.
/// </summary>
public sealed class FactoryReadyGate : IDisposable
{
    private readonly ReactiveProperty<bool> _isFactoryReady = new(false);
    private readonly CompositeDisposable _disposer = new();

    public FactoryReadyGate(IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        _isFactoryReady.AddTo(_disposer);
        eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => _isFactoryReady.Value = true).AddTo(_disposer);
        eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(_ => _isFactoryReady.Value = false).AddTo(_disposer);
        // A restart takes the game scene away without a factory switch.
        eventBus.Receive<DisposeGameSceneEvent>().Subscribe(_ => _isFactoryReady.Value = false).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsFactoryReady => _isFactoryReady;

    public void Dispose() => _disposer.Dispose();
}
