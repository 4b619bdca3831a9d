using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Session;

namespace _Scripts.Services.Startup;

/// <summary>
/// Hands the loaded save game to the app services that need it, each time <c>GamePlayParent</c> is composed.
/// Of the services it feeds only the session service exists yet; the crash-report keys, live events, rewarded
/// video, progress metadata and analytics wrapper join here as they are built.
/// </summary>
public sealed class ServiceInitializer
{
    private readonly BaseSavegame _savegame;
    private readonly ISessionService _sessionService;

    public ServiceInitializer(BaseSavegame savegame, ISessionService sessionService)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _sessionService = sessionService ?? throw new ArgumentNullException(nameof(sessionService));
    }

    public void Setup() => _sessionService.SetupProperties(_savegame.PayloadSavegame.SavegameSession, _savegame.MetaSavegame);
}
