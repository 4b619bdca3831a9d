/*
 * Shows one purchase question at a time and reports the player's choice through a PendingAnswer.
 * Subscribing to Ask starts the answer, fills the texts and shows the sheet; a click on either
 * button hides it and passes on true or false. Disposing the view abandons a question still open.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Store;

/// <summary>The store's purchase sheet: the product's title and price, Confirm and Cancel. One question at a time.</summary>
public sealed class PurchaseSheetView : AbstractView, IPurchaseSheet
{
    public Text? TitleText { get; set; }
    public Text? ProductText { get; set; }
    public Text? PriceText { get; set; }
    public Button? ConfirmButton { get; set; }
    public Button? CancelButton { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    private readonly PendingAnswer<bool> _answer = new("The purchase sheet was closed.");

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>
    /// Deferred, so calling Ask alone shows nothing; each subscription starts a new answer.
    /// </summary>
    public Observable<bool> Ask(string title, string price) => Observable.Defer(() =>
    {
        var answer = _answer.Start();
        if (ProductText != null) ProductText.Value = title;
        if (PriceText != null) PriceText.Value = price;
        SceneObject.SetActive(true);
        return answer;
    });

    protected override void Setup()
    {
        // The sheet stays hidden until a question is asked.
        SceneObject.SetActive(false);
        ConfirmButton?.OnClickAsObservable().Subscribe(_ => Answer(true)).AddTo(Disposer!);
        CancelButton?.OnClickAsObservable().Subscribe(_ => Answer(false)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
    }

    private void Answer(bool confirmed)
    {
        // Hidden before the answer goes out, so whoever receives it already finds IsShown false,
        // unless the object was destroyed.
        if (!SceneObject.IsDestroyed) SceneObject.SetActive(false);
        _answer.Answer(confirmed);
    }

    protected override void OnDispose() => _answer.Abandon();
}
