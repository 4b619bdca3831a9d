using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Features;

/// <summary>
/// A button usable only some time after it shows, with the back key held off meanwhile. Each showing starts one
/// wait; hiding the button cancels its wait and releases its hold on the back key, so a wait never outlives the
/// showing that started it.
/// </summary>
public sealed class DelayedButtonView : AbstractView
{
    private readonly SerialDisposable _timer = new();
    private bool _holdsBackKey;
    private bool _isSetUp;

    public Button? DelayedButton { get; set; }
    public VisibleDelayLength DelayLength { get; set; } = VisibleDelayLength.Minimum;
    public BackButtonHolds? BackButtonHolds { get; set; }
    public TimeProvider? TimeProvider { get; set; }

    /// <summary>The game's delay switch; without one the button waits its full delay.</summary>
    public VisibleDelayConfig? DelayConfig { get; set; }

    /// <summary>Whether a wait is running.</summary>
    public bool IsWaiting => _holdsBackKey;

    protected override void Setup()
    {
        DelayedButton ??= GetComponent<Button>();
        _isSetUp = true;
        if (IsActiveAndEnabled) StartDelay();
    }

    protected override void OnEnable()
    {
        if (_isSetUp) StartDelay();
    }

    protected override void OnDisable() => CancelDelay();

    private void StartDelay()
    {
        var seconds = DelayConfig?.ToSeconds(DelayLength) ?? VisibleDelayConstants.ToSeconds(DelayLength);
        if (DelayedButton != null) DelayedButton.Interactable = false;
        if (!_holdsBackKey)
        {
            _holdsBackKey = true;
            BackButtonHolds?.Hold();
        }
        _timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(seconds), TimeProvider ?? HostClock).Subscribe(_ => EndDelay());
    }

    private void EndDelay()
    {
        if (DelayedButton != null) DelayedButton.Interactable = true;
        ReleaseBackKey();
    }

    private void CancelDelay()
    {
        _timer.Disposable = null;
        ReleaseBackKey();
    }

    private void ReleaseBackKey()
    {
        if (!_holdsBackKey) return;
        _holdsBackKey = false;
        BackButtonHolds?.Release();
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _isSetUp = false;
        CancelDelay();
    }
}
