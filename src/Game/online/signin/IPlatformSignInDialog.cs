using R3;

namespace _Scripts.Services.SignIn;

/// <summary>The in-window dialog in which the player signs in to the platform's game services.</summary>
public interface IPlatformSignInDialog
{
    /// <summary>Shows the dialog; yields the name and password given, or null when the player cancelled, then completes.</summary>
    Observable<PlatformCredentials?> Ask();
}
