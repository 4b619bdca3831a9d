/*
 * Connects the two buttons of the quit dialog to QuitAppController and writes its localized texts.
 * QuitAppFactory's template fills the buttons and the term list; the controller is set when a view
 * is taken from the pool.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Quit;

/// <summary>The quit confirmation: its quit button leaves the game, its other button only closes it.</summary>
public sealed class QuitAppView : AbstractView
{
    public Button? QuitButton { get; set; }
    public Button? CancelButton { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();
    public QuitAppController? QuitAppController { get; set; }

    protected override void Setup()
    {
        // Tied to the view's disposer, so a view that is set up again does not keep an earlier
        // click handler and quit twice.
        QuitButton?.OnClickAsObservable().Subscribe(_ => QuitAppController?.QuitApp()).AddTo(Disposer!);
        CancelButton?.OnClickAsObservable().Subscribe(_ => QuitAppController?.QuitPanel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
    }

    protected override void OnDispose() { }
}
