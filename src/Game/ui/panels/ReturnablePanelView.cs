using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>A returnable panel's object: its return buttons close it and reopen the panel it was opened from.</summary>
public sealed class ReturnablePanelView : VisibleView
{
    public List<Button> ReturnButtons { get; } = new();
    public ReturnablePanelController? ReturnPanelController { get; set; }

    protected override void Setup()
    {
        base.Setup();
        foreach (var button in ReturnButtons)
            button.OnClickAsObservable().Subscribe(_ => ReturnPanelController?.CloseAndReturn()).AddTo(Disposer!);
    }
}
