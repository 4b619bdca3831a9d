using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Analytics;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Session;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// Hands the loaded save game to the app services that need it, each time <c>GamePlayParent</c> is composed.
/// It feeds the crash report's keys and analytics (progress metadata, data platform), the session service, the rewarded video
/// (the no-ads offer) and the event-factory services (the stored events, and the event factory's own save data).
/// </summary>
public sealed class ServiceInitializer
{
    private readonly BaseSavegame _savegame;
    private readonly ISessionSavegameSetup _sessionService;
    private readonly IRewardedVideoService _rewardedVideo;
    private readonly EventFactoryService? _eventFactoryService;
    private readonly EventFactorySavegameService? _eventFactorySavegameService;
    private readonly AnalyticsSavegameSetup _analytics;

    public ServiceInitializer(BaseSavegame savegame, ISessionSavegameSetup sessionService, IRewardedVideoService rewardedVideo,
        AnalyticsSavegameSetup analytics,
        EventFactoryService? eventFactoryService = null,
        EventFactorySavegameService? eventFactorySavegameService = null)
    {
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _eventFactoryService = eventFactoryService;
        _eventFactorySavegameService = eventFactorySavegameService;
        _rewardedVideo = rewardedVideo ?? throw new ArgumentNullException(nameof(rewardedVideo));
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _sessionService = sessionService ?? throw new ArgumentNullException(nameof(sessionService));
    }

    public void Setup()
    {
        var payload = _savegame.PayloadSavegame;
        _analytics.SetupCrashReport(_savegame);
        _sessionService.SetupProperties(payload.SavegameSession, _savegame.MetaSavegame);
        _eventFactoryService?.Setup(payload.AllEventsSavegame);
        _eventFactorySavegameService?.Setup(payload.AllDistrictsSavegame, payload.AllFactoriesSavegame, payload.HasBoughtEventBoostOfferOwnershipSavegame,
            payload.AllEventFactoryTutorialsSavegame, payload.EventObjectivesSavegame, payload.AllEventsSavegame,
            payload.AllTimeLimitedOffersSavegame.VantorTimeLimitedOfferSavegame.HasPurchasedOfferOwnershipSavegame);
        if (_rewardedVideo is RewardedVideoService video)
            video.SetNoAdOfferOwnershipSavegame(payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame);
        _analytics.SetupDataPlatform(_savegame);
    }
}
