namespace _Scripts.Services.Online.Social;

/// <summary>Why a social-network request failed.</summary>
public enum SocialErrorReason
{
    Unknown = 0,
    UserCanceled = 1,
    InvalidCredentials = 2,
    InsufficientPermissions = 3,
}
