using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using R3;

namespace _Scripts.Entities.Boosts.ForcedAds;

/// <summary>Makes the forced-video availability of a factory load: the model and the controller that keeps it, both in the scene's disposer.</summary>
public sealed class ForcedAdAvailabilityFactory : AbstractFactory
{
    private readonly IRewardedVideoService _video;
    private readonly ITimeService _time;

    public ForcedAdAvailabilityFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IRewardedVideoService video, ITimeService time)
        : base(sceneDisposalService, currentScene)
    {
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _time = time ?? throw new ArgumentNullException(nameof(time));
    }

    /// <param name="hasPurchasedAnyIap">Whether the player ever bought anything: no forced video for such a player.</param>
    /// <param name="adStatistics">When videos were watched.</param>
    /// <param name="sessionStart">The start of the play session, which allows one forced video.</param>
    public McBundle<ForcedAdAvailabilityModel, ForcedAdAvailabilityController> CreateForcedAddAvailabilityBundle(ReadOnlyReactiveProperty<bool> hasPurchasedAnyIap,
        LocalAdStatisticsModel adStatistics, ReadOnlyReactiveProperty<DateTime> sessionStart)
    {
        var model = AddToScene(new ForcedAdAvailabilityModel());
        var controller = AddToScene(new ForcedAdAvailabilityController(model, _video, hasPurchasedAnyIap, adStatistics, sessionStart, _time));
        return new McBundle<ForcedAdAvailabilityModel, ForcedAdAvailabilityController>(model, controller);
    }
}
