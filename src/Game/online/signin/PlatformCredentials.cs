namespace _Scripts.Services.Online.SignIn;

/// <summary>What the player typed into the sign-in dialog. Its text form never shows the password.</summary>
public sealed record PlatformCredentials(string UserName, string Password)
{
    public override string ToString() => $"PlatformCredentials {{ UserName = {UserName} }}";
}
