using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The in-window dialog in which the player signs in to the platform's game services.</summary>
public interface IPlatformSignInDialog
{
    /// <summary>
    /// Shows the dialog (with the refused-sign-in line when <paramref name="afterRefusal"/>); yields the name and password
    /// given, or null when the player cancelled, then completes. Fails when no dialog can be shown.
    /// </summary>
    Observable<PlatformCredentials?> Ask(bool afterRefusal);
}
