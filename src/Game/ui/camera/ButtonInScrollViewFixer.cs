using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The tap fixer of a button inside a scroll area: the button clicks on a short drag's release.</summary>
public sealed class ButtonInScrollViewFixer : AbstractUiInScrollViewFixer
{
    private IDisposable? _clicks;

    public Button? Button { get; set; }

    protected override Selectable? Control => Button;

    protected override void Start()
    {
        Button ??= GetComponent<Button>();
        _clicks = Button?.OnClickAsObservable().Subscribe(_ => ControlFiredItself());
    }

    protected override void InvokeAction() => Button?.Click();

    protected override void OnDestroy() => _clicks?.Dispose();
}
