/*
 * Lets the player pick one of the offered identities and delivers the choice to the caller as an
 * observable. Ask starts a pending answer, rebuilds the buttons and shows the dialog; a click
 * hides it and completes the answer with the identity's id, or with null on cancel.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>
/// The social network's login dialog: one button per person the network offers and a cancel button. The names are
/// the network's own and are shown through <see cref="LocalizationService.GetFriendDisplayName"/>.
/// </summary>
public sealed class SocialLoginDialogView : AbstractView, ISocialLoginDialog
{
    public SceneObject? IdentityParent { get; set; }
    public Button? CancelButton { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    /// <summary>Builds one identity button under the parent (set by the template).</summary>
    public Func<SceneObject, int, Button>? CreateIdentityButton { get; set; }

    private readonly PendingAnswer<string?> _answer = new("The social login dialog was closed.");
    private readonly List<Button> _buttons = new();
    private readonly CompositeDisposable _rows = new();

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>
    /// Defer postpones all of this until someone subscribes, so calling Ask alone shows nothing,
    /// and a new subscription starts a new question.
    /// </summary>
    public Observable<string?> Ask(IReadOnlyList<SocialIdentityChoice> identities) => Observable.Defer(() =>
    {
        var answer = _answer.Start();
        Fill(identities);
        SceneObject.SetActive(true);
        return answer;
    });

    private void Fill(IReadOnlyList<SocialIdentityChoice> identities)
    {
        // The old click subscriptions end before their buttons are destroyed. This also happens
        // when the parent or the button builder is missing, in which case only cancel can answer.
        _rows.Clear();
        foreach (var b in _buttons) if (!b.SceneObject.IsDestroyed) SceneObject.Destroy(b.SceneObject);
        _buttons.Clear();
        if (IdentityParent == null || CreateIdentityButton == null) return;
        for (var i = 0; i < identities.Count; i++)
        {
            // The local is new in each pass, so each click handler keeps its own identity.
            var identity = identities[i];
            var button = CreateIdentityButton(IdentityParent, i);
            var label = button.SceneObject.GetComponentInChildren<Text>(true);
            if (label != null) label.Value = LocalizationService.GetFriendDisplayName(identity.Name);
            button.OnClickAsObservable().Subscribe(_ => Answer(identity.Id)).AddTo(_rows);
            _buttons.Add(button);
        }
    }

    protected override void Setup()
    {
        SceneObject.SetActive(false);
        _rows.AddTo(Disposer!);
        CancelButton?.OnClickAsObservable().Subscribe(_ => Answer(null)).AddTo(Disposer!);
    }

    private void Answer(string? identityId)
    {
        // Hiding comes before answering, so that a listener who asks again at once does not have
        // the new dialog hidden.
        if (!SceneObject.IsDestroyed) SceneObject.SetActive(false);
        _answer.Answer(identityId);
    }

    protected override void Localize()
    {
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
    }

    /// <summary>
    /// Disposing abandons the pending answer instead of sending null, which keeps it distinct from
    /// the player's cancel.
    /// </summary>
    protected override void OnDispose() => _answer.Abandon();
}
