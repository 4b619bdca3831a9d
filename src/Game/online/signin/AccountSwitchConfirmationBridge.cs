using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>
/// Hands the question whether to move this device to another account to the scene that can ask it. Without one the
/// question ends unanswered: the device stays, and it may be asked again later in the run.
/// </summary>
public sealed class AccountSwitchConfirmationBridge : IAccountSwitchConfirmation
{
    public IAccountSwitchConfirmation? Presenter { get; set; }

    public Observable<bool> Confirm(int errorCode) => Presenter?.Confirm(errorCode) ?? Observable.Empty<bool>();
}
