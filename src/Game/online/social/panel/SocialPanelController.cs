using _Scripts.Core.Mvc;
using _Scripts.Services.Online.Persons;
using R3;

namespace _Scripts.Services.Online.Social.Panel;

/// <summary>Loads the friends list into the panel: always fresh from the backend, VIP friends first, then by name.</summary>
public sealed class SocialPanelController(FriendsController friends, SocialFactory factory) : AbstractController
{
    private readonly FriendsController _friends = friends ?? throw new ArgumentNullException(nameof(friends));
    private readonly SocialFactory _factory = factory ?? throw new ArgumentNullException(nameof(factory));

    public void LoadFriendsList(Engine.SceneObject parent) =>
        _friends.GetPersonDtos(forceReload: true).Subscribe(persons => _factory.ReplaceFriendRows(Order(persons), parent), _ => { }).AddTo(Disposer);

    /// <summary>VIP friends first, then by name (ordinal, ignoring case); otherwise the list's order is kept.</summary>
    public static List<PersonDto> Order(IEnumerable<PersonDto> persons) =>
        persons.OrderByDescending(p => p.HasVipStatus).ThenBy(p => p.Name, StringComparer.OrdinalIgnoreCase).ToList();
}
