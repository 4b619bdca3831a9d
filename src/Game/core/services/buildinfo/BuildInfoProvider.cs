/*
 * Keeps no build values of its own: each read asks the debug service, the store or the static
 * CurrentVersion again, so a new override or replaced asset shows at once. The first read that
 * needs the asset loads it, and throws if its content is invalid.
 */
using _Scripts.Core.Services.Device;
using Engine.Storage;

namespace _Scripts.Core.Services.BuildInfo;

/// <summary>
/// Build facts from the <see cref="global::_Scripts.Core.Services.BuildInfo.CurrentVersion"/> asset and the debug flag. On the desktop the package's version
/// and bundle identifier are those of the asset. Debug builds may override the version through a stored setting.
/// </summary>
public sealed class BuildInfoProvider(IDebugService debugService, IKeyValueStore store) : IBuildInfoProvider, ICheatBuildInfoUpdater
{
    public const string CheatVersionKey = "PersistentCheatVersion";
    private readonly IDebugService _debugService = debugService ?? throw new ArgumentNullException(nameof(debugService));
    private readonly IKeyValueStore _store = store ?? throw new ArgumentNullException(nameof(store));

    public bool IsDebugBuild => _debugService.IsDebugBuild;
    public string Version => CheatVersion ?? CurrentVersion.Version;
    public int BuildNumber => CurrentVersion.BuildNumber;
    public string BundleIdentifier => CurrentVersion.BundleIdentifier;
    public BackendConfiguration BackendConfiguration => CurrentVersion.BackendConfiguration;
    public bool IsDevelopmentBackend => BackendConfiguration == BuildInfo.BackendConfiguration.Development;
    public bool IsReleaseBackend => BackendConfiguration == BuildInfo.BackendConfiguration.Production;

    /// <summary>
    /// A system that is neither Windows nor macOS counts as Linux, so IsAndroid and IsIos are
    /// false.
    /// </summary>
    public RuntimePlatform Platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public bool IsAndroid => Platform == RuntimePlatform.Android;
    public bool IsIos => Platform == RuntimePlatform.IPhonePlayer;
    public bool IsEditor => false;

    public string? CheatVersion
    {
        // Null, not an empty string, must stand for "no override", because Version falls back to
        // the asset only on null. With "2.0.0" stored, a debug build reports 2.0.0 and others the
        // asset's version.
        get => IsDebugBuild && _store.HasKey(CheatVersionKey) ? _store.GetString(CheatVersionKey, string.Empty) : null;
        set
        {
            // Null or empty removes the key, which returns Version to the asset's.
            if (string.IsNullOrEmpty(value)) _store.DeleteKey(CheatVersionKey);
            else _store.SetString(CheatVersionKey, value);
        }
    }
}
