using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>
/// On the world map: each time the account is or becomes linked, hangs a stack at each district in which friends have
/// their furthest regular factory. Districts without an anchor and failed requests show nothing.
/// </summary>
public sealed class FriendProgressMapController : AbstractController
{
    /// <summary>A district's stack is named "Friend Progress" and the district.</summary>
    public const string StackName = FriendProgressController.StackName;

    private readonly SerialDisposable _request = new();

    public FriendProgressMapController(IFriendProgressFactory factory, FriendsController friends, CameraMovementController? cameraMovement,
        IReadOnlyDictionary<District, Engine.Transform> districtAnchors, ISocialAccountLinkService links)
    {
        _request.AddTo(Disposer);
        links.IsLinkedWithSocialNetwork.Where(linked => linked).Subscribe(_ =>
        {
            _request.Disposable = null;
            _request.Disposable = friends.GetPersonDtos(forceReload: false).Subscribe(persons =>
            {
                foreach (var group in persons.Where(p => (int)p.BestFactory <= LeaderboardKeys.LastRegularFactoryValue).GroupBy(p => p.BestFactory.ToDistrict()))
                    if (districtAnchors.TryGetValue(group.Key, out var anchor))
                    {
                        var stack = factory.CreateFriendProgressOnMap(anchor, group.ToList(), cameraMovement);
                        stack.IconsView.SceneObject.Name = $"{StackName} {group.Key}";
                        stack.ListView.SceneObject.Name = $"{StackName} {group.Key} List";
                    }
            }, _ => { });
        }).AddTo(Disposer);
    }
}
