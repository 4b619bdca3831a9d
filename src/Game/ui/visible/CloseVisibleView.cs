using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>The close buttons of a panel: a click on any of them plays the interaction sound and closes the panel as a player interaction.</summary>
public sealed class CloseVisibleView : AbstractView
{
    private Button? _closeButton;
    private readonly List<Button> _additionalClosingButtons = new();

    public VisibleController? VisibleController { get; set; }
    public IEventBus? EventBus { get; set; }

    public Button? CloseButton => _closeButton;

    public IReadOnlyList<Button> AdditionalClosingButtons => _additionalClosingButtons;

    /// <summary>Called by the template that builds the buttons.</summary>
    public void Bind(Button closeButton, params Button[] additionalClosingButtons)
    {
        _closeButton = closeButton;
        _additionalClosingButtons.AddRange(additionalClosingButtons);
    }

    protected override void Setup()
    {
        var button = _closeButton ?? GetComponent<Button>()
            ?? throw new InvalidOperationException(SceneObject.Name + ": CloseVisibleView has no button.");
        foreach (var b in _additionalClosingButtons.Prepend(button))
            b.OnClickAsObservable().Subscribe(_ => ClosePanel()).AddTo(Disposer!);
    }

    public void ClosePanel()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        VisibleController?.Close(CloseSource.UiInteraction);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
