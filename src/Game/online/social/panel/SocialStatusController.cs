using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Services.Online.Linking;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>Mirrors the link, the connection, the social login, the friends amount and the social profile into the status model; starts the login.</summary>
public sealed class SocialStatusController : AbstractController
{
    private readonly ISocialNetworkService _social;

    public SocialStatusController(SocialStatusModel model, IConnectivityService connectivity, ISocialAccountLinkService links, ISocialNetworkService social,
        SocialBoostModel boost)
    {
        ArgumentNullException.ThrowIfNull(model);
        _social = social ?? throw new ArgumentNullException(nameof(social));
        links.IsLinkedWithSocialNetwork.Subscribe(model.SetIsLinked).AddTo(Disposer);
        connectivity.IsConnected.Subscribe(model.SetIsConnected).AddTo(Disposer);
        social.IsLoggedIn.Subscribe(model.SetIsLoggedIn).AddTo(Disposer);
        boost.FriendsAmount.Subscribe(amount => model.SetHasFriends(amount > 0)).AddTo(Disposer);
        social.UserProfile.Subscribe(profile => model.SetUserProfile(CreatePersonDtoFromProfile(profile))).AddTo(Disposer);
    }

    /// <summary>Starts the social login with the default read permissions; its outcome shows only through the mirrored values.</summary>
    public void TriggerLogin()
    {
        try
        {
            _social.Login().Subscribe(_ => { }, _ => { }).AddTo(Disposer);
        }
        catch (InvalidOperationException)
        {
            // The network has not started yet: dropped like any other failure.
        }
    }

    public static PersonDto CreatePersonDtoFromProfile(SocialUserProfile profile) => new()
    {
        Name = DisplayNameRestrictions.AssureDisplayNameRestrictions(profile.Name ?? ""),
        IconUrl = profile.ImageUrl ?? "",
    };
}
