using _Scripts.Core.Online.Backend;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The player kept this device on its own backend account instead of moving to the platform account's.</summary>
public sealed class AccountSwitchDeclinedException(int errorCode)
    : BackendException(new BackendError(409, errorCode), "The player kept this device's own account.");
