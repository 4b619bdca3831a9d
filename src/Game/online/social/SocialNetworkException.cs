namespace _Scripts.Services.Online.Social;

/// <summary>A failed social-network request, with its reason.</summary>
public sealed class SocialNetworkException(string message, SocialErrorReason reason = SocialErrorReason.Unknown) : Exception(message)
{
    public SocialErrorReason Reason { get; } = reason;
}
