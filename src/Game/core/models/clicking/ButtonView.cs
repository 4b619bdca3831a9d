/*
 * Connects an engine button to an optional clickable: Setup subscribes to the button, and OnClick
 * plays the sound before passing the tap on.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using Engine.UI;
using R3;

namespace _Scripts.Core.Models.Clicking;

/// <summary>A button that plays the click sound and forwards taps to its clickable while it may be used.</summary>
public class ButtonView : AbstractView
{
    public IClickable? Clickable { get; set; }
    /// <summary>
    /// Read once in Setup, so it must be assigned before then; Clickable and EventBus are looked up
    /// at each tap.
    /// </summary>
    public IInteractable? Interactable { get; set; }
    public IEventBus? EventBus { get; set; }
    public Button? Button { get; set; }

    protected override void Setup()
    {
        var disposer = Disposer!;
        if (Button == null) throw new InvalidOperationException(Name + " has no button");
        Interactable?.CanInteract.Subscribe(can => Button.Interactable = can).AddTo(disposer);
        Button.OnClickAsObservable().Subscribe(_ => OnClick()).AddTo(disposer);
    }

    /// <summary>
    /// A subclass can override this to refuse taps; a refused tap makes no sound and does not reach
    /// Clickable.
    /// </summary>
    protected virtual bool CanInteract() => true;

    private void OnClick()
    {
        if (!CanInteract()) return;
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        Clickable?.Click();
    }

    protected override void Localize() { }
    protected override void OnDispose() { }
}
