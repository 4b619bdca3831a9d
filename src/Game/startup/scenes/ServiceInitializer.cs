using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Session;

namespace _Scripts.Services.Startup;

/// <summary>
/// Hands the loaded save game to the app services that need it, each time <c>GamePlayParent</c> is composed.
/// Of the services it feeds the session service and the rewarded video (the no-ads offer) and the event-factory services exist yet; the crash-report keys, live events,
/// progress metadata and analytics wrapper join here as they are built.
/// </summary>
public sealed class ServiceInitializer
{
    private readonly BaseSavegame _savegame;
    private readonly ISessionService _sessionService;
    private readonly _Scripts.Entities.Boosts.IRewardedVideoService _rewardedVideo;
    private readonly _Scripts.Entities.LiveEvents.EventFactoryService? _eventFactoryService;
    private readonly _Scripts.Entities.LiveEvents.EventFactorySavegameService? _eventFactorySavegameService;

    public ServiceInitializer(BaseSavegame savegame, ISessionService sessionService, _Scripts.Entities.Boosts.IRewardedVideoService rewardedVideo,
        _Scripts.Entities.LiveEvents.EventFactoryService? eventFactoryService = null,
        _Scripts.Entities.LiveEvents.EventFactorySavegameService? eventFactorySavegameService = null)
    {
        _eventFactoryService = eventFactoryService;
        _eventFactorySavegameService = eventFactorySavegameService;
        _rewardedVideo = rewardedVideo ?? throw new ArgumentNullException(nameof(rewardedVideo));
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _sessionService = sessionService ?? throw new ArgumentNullException(nameof(sessionService));
    }

    public void Setup()
    {
        _sessionService.SetupProperties(_savegame.PayloadSavegame.SavegameSession, _savegame.MetaSavegame);
        if (_rewardedVideo is _Scripts.Entities.Boosts.RewardedVideoService video)
            video.SetNoAdOfferOwnershipSavegame(_savegame.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame);
        var payload = _savegame.PayloadSavegame;
        _eventFactoryService?.Setup(payload.AllEventsSavegame);
        _eventFactorySavegameService?.Setup(payload.AllDistrictsSavegame, payload.AllFactoriesSavegame, payload.HasBoughtEventBoostOfferOwnershipSavegame,
            payload.AllEventFactoryTutorialsSavegame, payload.EventObjectivesSavegame, payload.AllEventsSavegame);
    }
}
