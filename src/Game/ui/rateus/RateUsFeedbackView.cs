/*
 * Runs the feedback question: it follows the visible model to show or hide itself and turns each
 * answer into a close with a click sound. The positive answer first goes through
 * RateUsViewController to write the mail. Localized texts come from the term list.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.RateUs;

/// <summary>Asks the unhappy player for feedback: the positive answer writes the feedback mail; both answers close the panel.</summary>
public sealed class RateUsFeedbackView : AbstractView
{
    public Button? PositiveButton { get; set; }
    public Button? NegativeButton { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? VisibleController { get; set; }
    public RateUsViewController? RateUsViewController { get; set; }
    public IEventBus? EventBus { get; set; }

    protected override void Setup()
    {
        // All subscriptions below go to this disposer and end together. Only the visible model is
        // required; a missing button, controller or event bus just skips its own part.
        var d = Disposer!;
        (VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the feedback panel has no visible model."))
            .Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(d);
        PositiveButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // The mail is requested before the panel closes, and both happen within the same
            // click.
            RateUsViewController?.SendMail();
            Answered();
        }).AddTo(d);
        NegativeButton?.OnClickAsObservable().Subscribe(_ => Answered()).AddTo(d);
    }

    /// <summary>
    /// Shared end of both answers, so closing and the sound stay the same whichever button is
    /// pressed.
    /// </summary>
    private void Answered()
    {
        VisibleController?.Close(CloseSource.UiInteraction);
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
    }

    protected override void Localize()
    {
        // Looks up each term anew on every call, so a repeated call after a language change
        // replaces the old texts.
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
    }

    protected override void OnDispose() { }
}
