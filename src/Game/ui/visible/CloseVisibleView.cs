using _Scripts.Core;
using _Scripts.Services.EventBus;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui;

/// <summary>A close button of a panel: a click closes the panel through its controller, as a player interaction.</summary>
public sealed class CloseVisibleView : AbstractView
{
    private Button? _closeButton;

    public VisibleController? VisibleController { get; set; }
    public IEventBus? EventBus { get; set; }

    public Button? CloseButton => _closeButton;

    /// <summary>Called by the template that builds the button.</summary>
    internal void Bind(Button closeButton) => _closeButton = closeButton;

    protected override void Setup()
    {
        var button = _closeButton ?? GetComponent<Button>()
            ?? throw new InvalidOperationException(SceneObject.Name + ": CloseVisibleView has no button.");
        button.OnClickAsObservable().Subscribe(_ => VisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
