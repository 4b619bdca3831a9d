using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>Hands the project-wide social login to the dialog of the scene that shows one; without one the login fails.</summary>
public sealed class SocialLoginDialogBridge : ISocialLoginDialog
{
    public ISocialLoginDialog? Dialog { get; set; }

    public Observable<string?> Ask(IReadOnlyList<SocialIdentityChoice> identities) =>
        Dialog?.Ask(identities) ?? Observable.Throw<string?>(new InvalidOperationException("No social login dialog can be shown now."));
}
