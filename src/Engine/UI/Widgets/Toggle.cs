using R3;

namespace Engine.UI;

/// <summary>
/// An on/off switch: a click flips it (a toggle group may keep it on); its checkmark graphic is shown while on.
/// Its value stream gives the current value on subscribe, then every change.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private readonly Subject<bool> _changed = new();
    private bool _isOn;
    private ToggleGroup? _group;

    public Graphic? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public Observable<bool> OnValueChangedAsObservable() => Observable.Defer(() => _changed.Prepend(_isOn));

    /// <summary>Sets the value without notifying subscribers.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (IsOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !IsOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value) { ShowCheckmark(); return; }
        _isOn = value;
        ShowCheckmark();
        if (notify) _changed.OnNext(value);
        if (value) _group?.NotifyOn(this);
    }

    private void ShowCheckmark()
    {
        if (Checkmark != null) Checkmark.Enabled = _isOn;
    }

    protected internal override void OnEnable() => ShowCheckmark();

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        Group = null;
        _changed.Dispose();
    }
}
