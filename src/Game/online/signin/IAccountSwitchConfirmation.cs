using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>Asks the player whether this device may move to the backend account that the platform account belongs to.</summary>
public interface IAccountSwitchConfirmation
{
    /// <summary>Yields true when the player agreed, false when declined, then completes.</summary>
    Observable<bool> Confirm(int errorCode);
}
