using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// What <c>GamePlayParent</c> sets first on each launch: records the launched version (a version that is not dotted
/// leaves the stored one as it was, with a warning), sets the frame rate outside the editor and hands this scene's
/// loader to scene management. Holds nothing itself.
/// </summary>
public sealed class GamePlayLaunch(StoredSettingsManager storedSettings, IBuildInfoProvider buildInfo, GameHost host, ILogger logger,
    ISceneManagementService sceneManagement, SceneContextLoader sceneLoader)
{
    private readonly StoredSettingsManager _storedSettings = storedSettings ?? throw new ArgumentNullException(nameof(storedSettings));
    private readonly IBuildInfoProvider _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
    private readonly GameHost _host = host ?? throw new ArgumentNullException(nameof(host));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    private readonly ISceneManagementService _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
    private readonly SceneContextLoader _sceneLoader = sceneLoader ?? throw new ArgumentNullException(nameof(sceneLoader));

    public void Apply(int targetFrameRate)
    {
        if (Version.TryParse(_buildInfo.Version, out var version)) _storedSettings.LastLaunchedVersion = version;
        else _logger.Warning("The app version '{0}' is no dotted version; the last launched version stays as it was.", _buildInfo.Version);
        if (!_buildInfo.IsEditor) _host.Time.TargetFrameRate = targetFrameRate;
        _sceneManagement.SetGamePlaySceneLoader(_sceneLoader);
    }
}
