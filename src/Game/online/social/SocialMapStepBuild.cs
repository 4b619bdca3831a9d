using _Scripts.Entities.Map;
using _Scripts.Services.Friends;
using _Scripts.Services.Social;
using R3;

namespace _Scripts.Entities.Social;

/// <summary>
/// The map's social part: the friends' bonus model over the friends count, the social status model and controller,
/// and the friend stacks at the districts where friends have their furthest factory.
/// </summary>
public sealed class SocialMapStepBuild(SocialFactory factory, ISocialData socialData, IFriendsService friends, ISocialAccountLinkService links) : IMapSceneStepBuild
{
    public string StepName => "Social boost";

    public SocialBoostModel? Boost { get; private set; }
    public SocialStatusModel? StatusModel { get; private set; }
    public FriendProgressMapController? FriendProgress { get; private set; }

    public void Build(MapSceneInitializer map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var d = factory.SceneDisposer;
        Boost = new SocialBoostModel(socialData).AddTo(d);
        new SocialBoostController(Boost, friends).AddTo(d);
        StatusModel = factory.CreateSocialStatusModel();
        factory.CreateSocialPanelStatusController(StatusModel, Boost);
        if (map.MapView == null) return;
        FriendProgress = new FriendProgressMapController(factory, factory.CreateFriendsController(), map.CameraMovement?.Controller,
            map.MapView.GetSocialAnchors(), links).AddTo(d);
    }
}
