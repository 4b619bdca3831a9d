using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// Hands the project-wide sign-in to the dialog of the scene that shows one. Without a dialog (no game scene yet) the
/// sign-in fails rather than counting as the player's cancel.
/// </summary>
public sealed class PlatformSignInDialogBridge : IPlatformSignInDialog
{
    public IPlatformSignInDialog? Dialog { get; set; }

    public Observable<PlatformCredentials?> Ask(bool afterRefusal) =>
        Dialog?.Ask(afterRefusal) ?? Observable.Throw<PlatformCredentials?>(new InvalidOperationException("No sign-in dialog can be shown now."));
}
