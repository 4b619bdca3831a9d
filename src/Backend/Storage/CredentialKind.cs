namespace Brightworks.Backend.Storage;

/// <summary>The identities that can sign in to or be linked with a backend account; stored as these texts.</summary>
internal static class CredentialKind
{
    public const string Device = "device";
    public const string Platform = "platform";
    public const string Social = "social";
}
