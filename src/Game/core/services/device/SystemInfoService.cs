/*
 * Gathers build and device facts for other services from four sources: the build info provider,
 * the host's application events, a path handed in at construction and the process's UI culture.
 * The properties work as soon as the constructor has run, and version and language are worked out
 * again on each read, so nothing is cached. Initialize is a separate step that only fills the
 * debug console's table.
 */
using System.Globalization;
using _Scripts.Core.Services.BuildInfo;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Core.Services.Device;

/// <summary>Facts about the build and the device, read from the build information and the host.</summary>
public sealed class SystemInfoService : ISystemInfoService, IInitializable
{
    private readonly IBuildInfoProvider _buildInfoProvider;
    private readonly ApplicationEvents _application;
    private readonly string _persistentDataPath;
    /// <summary>
    /// Null when no console was given; Initialize then adds nothing.
    /// </summary>
    private readonly IDebugConsole? _debugConsole;

    public SystemInfoService(IBuildInfoProvider buildInfoProvider, ApplicationEvents application, string persistentDataPath, IDebugConsole? debugConsole = null)
    {
        _buildInfoProvider = buildInfoProvider ?? throw new ArgumentNullException(nameof(buildInfoProvider));
        _application = application ?? throw new ArgumentNullException(nameof(application));
        _persistentDataPath = persistentDataPath ?? throw new ArgumentNullException(nameof(persistentDataPath));
        _debugConsole = debugConsole;
    }

    /// <summary>The version text and the build number joined by one colon.</summary>
    public string FullVersionNumber => string.Format(CultureInfo.InvariantCulture, "{0}:{1}", _buildInfoProvider.Version, _buildInfoProvider.BuildNumber);

    /// <summary>The English name of the process's user-interface language ("English", "German"), or "Unknown".</summary>
    public string SystemLanguage
    {
        get
        {
            var culture = CultureInfo.CurrentUICulture;
            // Climbs from a regional culture to its neutral language: "de-DE" is not neutral and
            // its parent "de" is not invariant, so the loop moves to "de" and stops, giving
            // "German". The parent test keeps a culture directly under the invariant one from
            // being reduced to "Unknown".
            while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture) && !Equals(culture, CultureInfo.InvariantCulture))
                culture = culture.Parent;
            return Equals(culture, CultureInfo.InvariantCulture) ? "Unknown" : culture.EnglishName;
        }
    }

    public string PersistentDataPath => _persistentDataPath;

    public Observable<Unit> OnLowMemory => _application.LowMemory;

    public void Initialize()
    {
        if (!_buildInfoProvider.IsDebugBuild || _debugConsole == null) return;
        _debugConsole.AddSystemInfo("Build Info", "Build number", _buildInfoProvider.BuildNumber.ToString(CultureInfo.InvariantCulture));
        // This row reads CurrentVersion, whereas FullVersionNumber takes its version from the
        // provider.
        _debugConsole.AddSystemInfo("Build Info", "Version number", CurrentVersion.Version);
    }
}
