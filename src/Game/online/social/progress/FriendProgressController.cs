using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Services.Online.Social.Progress;

/// <summary>
/// Inside a factory: each time the account is or becomes linked, asks for the friends whose furthest factory is this
/// one (in an event factory: who play the current event) and hangs a stack at each workstation slot they reached.
/// Slots without an anchor and failed requests show nothing.
/// </summary>
public sealed class FriendProgressController : AbstractController
{
    /// <summary>A stack at workstation N is named "Friend Progress N".</summary>
    public const string StackName = "Friend Progress";

    private readonly SerialDisposable _request = new();

    public FriendProgressController(IFriendProgressFactory factory, Factory currentFactory, FriendsController friends, CameraMovementController? cameraMovement,
        Func<int> currentEventId, IReadOnlyDictionary<int, Engine.Transform> workstationAnchors, ISocialAccountLinkService links)
    {
        _request.AddTo(Disposer);
        links.IsLinkedWithSocialNetwork.Where(linked => linked).Subscribe(_ =>
        {
            _request.Disposable = null;
            var eventFactory = (int)currentFactory > LeaderboardKeys.LastRegularFactoryValue;
            Observable<List<PersonDto>> request;
            Func<PersonDto, int> slotOf;
            if (eventFactory)
            {
                var eventId = currentEventId();
                if (eventId < 0) return;
                request = friends.FindByEventId(eventId);
                slotOf = p => p.BestEventWorkstation;
            }
            else
            {
                request = friends.FindByBestFactory(currentFactory);
                slotOf = p => p.BestWorkstation;
            }
            _request.Disposable = request.Subscribe(persons =>
            {
                foreach (var group in persons.Where(p => slotOf(p) > 0).GroupBy(slotOf))
                    if (workstationAnchors.TryGetValue(group.Key, out var anchor))
                    {
                        var stack = factory.CreateFriendProgressOnWorkstation(anchor, group.ToList(), cameraMovement);
                        stack.IconsView.SceneObject.Name = $"{StackName} {group.Key}";
                        stack.ListView.SceneObject.Name = $"{StackName} {group.Key} List";
                    }
            }, _ => { });
        }).AddTo(Disposer);
    }
}
