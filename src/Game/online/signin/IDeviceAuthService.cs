using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>The backend login by this device's id.</summary>
public interface IDeviceAuthService : IAuthenticationService
{
    /// <summary>Logs in; yields <see cref="IAuthenticationService.IsAuthenticated"/> once, or fails.</summary>
    Observable<bool> Authenticate(bool createAccount);
}
