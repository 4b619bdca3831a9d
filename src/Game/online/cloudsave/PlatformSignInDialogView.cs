/*
 * Asks the player for platform credentials and delivers them as an observable answer, with null
 * meaning cancel. Ask opens a pending answer and shows the dialog; the buttons wired in Setup pass
 * through Answer, which hides it and completes the wait.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.SignIn;
using Engine.UI;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The sign-in dialog of the platform's game services: a user name, a password shown as asterisks, sign in and cancel.</summary>
public sealed class PlatformSignInDialogView : AbstractView, IPlatformSignInDialog
{
    public InputField? UserName { get; set; }
    public InputField? Password { get; set; }
    public Text? ErrorText { get; set; }
    public Button? SignInButton { get; set; }
    public Button? CancelButton { get; set; }
    public List<(string Term, Text Text)> TermTexts { get; } = new();

    private readonly PendingAnswer<PlatformCredentials?> _answer = new("The sign-in dialog was closed.");

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>
    /// Deferred, so the dialog appears on subscription and not when the method is called.
    /// </summary>
    public Observable<PlatformCredentials?> Ask(bool afterRefusal) => Observable.Defer(() =>
    {
        var answer = _answer.Start();
        if (Password != null) Password.Value = "";
        if (ErrorText != null) ErrorText.Value = afterRefusal ? LocalizationService.GetLocalizedTerm(LocaKeys.SignInFailed) : "";
        SceneObject.SetActive(true);
        return answer;
    });

    protected override void Setup()
    {
        SceneObject.SetActive(false);
        SignInButton?.OnClickAsObservable().Subscribe(_ =>
        {
            var name = UserName?.Value.Trim() ?? "";
            var password = Password?.Value ?? "";
            // With a blank name or an empty password the click does nothing and the dialog stays
            // open. The name is trimmed, the password is taken as typed.
            if (name.Length == 0 || password.Length == 0) return;
            Answer(new PlatformCredentials(name, password));
        }).AddTo(Disposer!);
        CancelButton?.OnClickAsObservable().Subscribe(_ => Answer(null)).AddTo(Disposer!);
    }

    private void Answer(PlatformCredentials? credentials)
    {
        if (Password != null) Password.Value = "";
        // Hidden before the answer goes out, so a receiver that asks again at once does not have
        // its new dialog closed.
        if (!SceneObject.IsDestroyed) SceneObject.SetActive(false);
        _answer.Answer(credentials);
    }

    protected override void Localize()
    {
        foreach (var (term, text) in TermTexts) text.Value = LocalizationService.GetLocalizedTerm(term);
    }

    /// <summary>
    /// Ends a question still waiting when the view goes away.
    /// </summary>
    protected override void OnDispose() => _answer.Abandon();
}
