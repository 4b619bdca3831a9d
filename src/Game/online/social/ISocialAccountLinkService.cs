using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>The link between the backend account and the social network.</summary>
public interface ISocialAccountLinkService
{
    /// <summary>True after a link succeeded in this run, false again after an unlink; not read from the backend.</summary>
    ReadOnlyReactiveProperty<bool> IsLinkedWithSocialNetwork { get; }

    Observable<Unit> LinkSocialAccount();

    Observable<Unit> UnlinkSocialAccount();
}
