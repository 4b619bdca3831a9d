using _Scripts.Services.EventBus;
using Engine.Input;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// Stand-in for the start-up subsystem's back-button service: reads Escape once per frame and passes a press while
/// nobody holds the key off and the factory-ready gate is open. Holds are counted, so the delayed button whose timer
/// fires last cannot switch the key back on while another still waits.
/// </summary>
public sealed class BackButtonServiceStandin : IBackButtonService, IDisposable
{
    private readonly Subject<Unit> _pressed = new();
    private readonly FactoryReadyGate _gate;
    private readonly IDisposable _keyPolling;
    private int _holds;

    public BackButtonServiceStandin(FactoryReadyGate gate, FrameProvider frameProvider)
    {
        _gate = gate ?? throw new ArgumentNullException(nameof(gate));
        ArgumentNullException.ThrowIfNull(frameProvider);
        _keyPolling = Observable.EveryUpdate(frameProvider).Subscribe(_ =>
        {
            if (Input.GetKeyDown(KeyCode.Escape)) Press();
        });
    }

    public Observable<Unit> OnBackButtonPressed => _pressed;

    public bool IsEnabled => _holds == 0;

    /// <summary>How many holds keep the key off.</summary>
    public int Holds => _holds;

    public void SetIsEnabled(bool isEnabled) => _holds = isEnabled ? Math.Max(0, _holds - 1) : _holds + 1;

    /// <summary>A press of the back key; dropped while the key is held off or no factory is ready.</summary>
    public void Press()
    {
        if (IsEnabled && _gate.IsFactoryReady.CurrentValue) _pressed.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _keyPolling.Dispose();
        _pressed.Dispose();
    }
}
