/*
 * Holds the social state that views observe and keeps writing apart from reading: each setter
 * changes a private ReactiveProperty, and the matching getter exposes it read-only.
 * SocialStatusController calls the setters as its sources change, and SocialStatusView subscribes
 * to the four flags. A new subscriber gets the current value at once, and setting an equal value
 * notifies nobody.
 */
using _Scripts.Core.Mvc;
using _Scripts.Services.Online.Persons;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>What every social view reads: linked, logged in, online, has friends, and the player's own social profile.</summary>
public sealed class SocialStatusModel : AbstractModel
{
    /// <summary>
    /// Until the setters run, readers see an unlinked, logged-out, offline player without friends.
    /// </summary>
    private readonly ReactiveProperty<bool> _isLinked = new(false);
    private readonly ReactiveProperty<bool> _isLoggedIn = new(false);
    private readonly ReactiveProperty<bool> _isConnected = new(false);
    private readonly ReactiveProperty<bool> _hasFriends = new(false);
    /// <summary>
    /// Null until a profile has been passed on, so readers must handle null.
    /// </summary>
    private readonly ReactiveProperty<PersonDto?> _userProfile = new(null);

    public SocialStatusModel()
    {
        // Disposing the model disposes the properties, which also completes their subscribers.
        Disposer.Add(_isLinked);
        Disposer.Add(_isLoggedIn);
        Disposer.Add(_isConnected);
        Disposer.Add(_hasFriends);
        Disposer.Add(_userProfile);
    }

    public ReadOnlyReactiveProperty<bool> IsLinked => _isLinked;
    public ReadOnlyReactiveProperty<bool> IsLoggedIn => _isLoggedIn;
    public ReadOnlyReactiveProperty<bool> IsConnectedToInternet => _isConnected;
    public ReadOnlyReactiveProperty<bool> HasFriends => _hasFriends;
    public ReadOnlyReactiveProperty<PersonDto?> UserProfile => _userProfile;

    public void SetIsLinked(bool value) => _isLinked.Value = value;
    public void SetIsLoggedIn(bool value) => _isLoggedIn.Value = value;
    public void SetIsConnected(bool value) => _isConnected.Value = value;
    public void SetHasFriends(bool value) => _hasFriends.Value = value;
    public void SetUserProfile(PersonDto? value) => _userProfile.Value = value;
}
