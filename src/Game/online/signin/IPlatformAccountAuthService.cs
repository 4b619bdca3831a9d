using R3;

namespace _Scripts.Services.SignIn;

/// <summary>The backend login by the platform game-services account.</summary>
public interface IPlatformAccountAuthService : IAuthenticationService
{
    /// <summary>Logs in; yields <see cref="IAuthenticationService.IsAuthenticated"/> once, or fails.</summary>
    Observable<bool> Authenticate(bool createAccount);
}
