using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Boost;
using _Scripts.Services.Online.Social.Panel;
using _Scripts.Services.Online.Social.Progress;
using R3;

namespace _Scripts.Services.Online.Social;

/// <summary>
/// The map's social part: the friends' bonus model over the friends count and its sales modifier, which the idle cash
/// of every factory on the map counts as the factory does; the social status model and controller, the player's own
/// leaderboard row; and the friend stacks at the districts where friends have their furthest factory.
/// </summary>
public sealed class SocialMapSceneStep(SocialFactory factory, ISocialData socialData, IFriendsService friends, ISocialAccountLinkService links,
    IMapIdleCashSource? idleCash = null) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Social boost", MapScenePlace.Districts, MapSceneOrder.AtDistricts.SocialBoost, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapSocialStatus)];

    public SocialBoostModel? Boost { get; private set; }
    public SocialStatusModel? StatusModel { get; private set; }
    public SalesModifierModel? Modifier { get; private set; }
    public PersonItemModel? LocalPerson { get; private set; }
    public FriendProgressMapController? FriendProgress { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var d = factory.SceneDisposer;
        Boost = new SocialBoostModel(socialData).AddTo(d);
        new SocialBoostController(Boost, friends).AddTo(d);
        Modifier = new SalesModifierModel(new EmptySalesModifierData(SalesModifierTypeOfSale.IdleCashAndSales, SalesModifierCategory.GameplayFactors,
            SalesModifierType.Permanent), SalesModifierName.Social).AddTo(d);
        Modifier.Init(1);
        new SocialBoostSalesModifierController(Modifier, Boost).AddTo(d);
        if (idleCash is MapFactoryIdleCashSource source) source.UseSalesModifier(Modifier);
        StatusModel = factory.CreateSocialStatusModel();
        factory.CreateSocialPanelStatusController(StatusModel, Boost);
        LocalPerson = factory.CreatePersonItemModel(new PersonDto());
        map.Publish(new MapSocialStatus(StatusModel, LocalPerson));
        if (map.Find<MapView>() is not { } view) return;
        FriendProgress = new FriendProgressMapController(factory, factory.CreateFriendsController(),
            map.Find<McBundle<CameraMovementModel, CameraMovementController>>()?.Controller, view.GetSocialAnchors(), links).AddTo(d);
    }
}

/// <summary>The map's social status and the player's own leaderboard row, which the event badges' leaderboards show.</summary>
public sealed record MapSocialStatus(SocialStatusModel Status, PersonItemModel LocalPerson);
