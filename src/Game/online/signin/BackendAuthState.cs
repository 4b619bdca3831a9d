namespace _Scripts.Services.Online.SignIn;

/// <summary>How the client is signed in to the backend.</summary>
public enum BackendAuthState
{
    None = 0,
    DeviceId = 1,
    DevicePlatform = 2,
}
