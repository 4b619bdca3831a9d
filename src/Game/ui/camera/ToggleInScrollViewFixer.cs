using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The tap fixer of a toggle inside a scroll area: the toggle flips on a short drag's release.</summary>
public sealed class ToggleInScrollViewFixer : AbstractUiInScrollViewFixer
{
    private IDisposable? _changes;

    public Toggle? Toggle { get; set; }

    protected override Selectable? Control => Toggle;

    protected override void Start()
    {
        Toggle ??= GetComponent<Toggle>();
        // The first value is the current one, not a flip.
        _changes = Toggle?.OnValueChangedAsObservable().Skip(1).Subscribe(_ => ControlFiredItself());
    }

    protected override void InvokeAction()
    {
        if (Toggle != null) Toggle.IsOn = !Toggle.IsOn;
    }

    protected override void OnDestroy() => _changes?.Dispose();
}
