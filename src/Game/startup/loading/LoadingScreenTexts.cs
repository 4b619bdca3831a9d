using System.Globalization;
using _Scripts.Core.Services.BuildInfo;

namespace _Scripts.Services.Startup.Loading;

/// <summary>The texts that both loading screens show: the support id line and the loading percentage.</summary>
public static class LoadingScreenTexts
{
    public const string IdLineFormat = "ID: {0} {1}{2} {3}{4} {5}";

    /// <summary>The platform letter of the support mail; the desktop takes the phone build's.</summary>
    public const char PlatformToken = 'a';

    /// <summary>The support id line: version, build number, platform, backend configuration, cloud-script revision, backend id.</summary>
    public static string IdLine(IBuildInfoProvider buildInfo, string backendId)
    {
        ArgumentNullException.ThrowIfNull(buildInfo);
        var configuration = buildInfo.BackendConfiguration;
        var revision = configuration == BackendConfiguration.Production ? 2 : 0;
        return string.Format(CultureInfo.InvariantCulture, IdLineFormat, buildInfo.Version, buildInfo.BuildNumber, PlatformToken,
            char.ToLowerInvariant(configuration.ToString()[0]), revision, backendId ?? string.Empty);
    }

    /// <summary>
    /// The start-up screen's percentage: computed in 32-bit floating point, so loading frame f shows exactly 2f %;
    /// debug builds add the step's label.
    /// </summary>
    public static string StartupPercentage(double percentage, string description, bool debugBuild)
    {
        var value = (float)percentage;
        var whole = (int)(float)(value * 100f);
        return Percentage(whole, description, debugBuild);
    }

    /// <summary>The factory loading screen's percentage: computed in 64-bit floating point (0.58 shows 57 %).</summary>
    public static string FactoryPercentage(double percentage, string description, bool debugBuild) =>
        Percentage((int)(percentage * 100.0), description, debugBuild);

    private static string Percentage(int whole, string description, bool debugBuild) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%{1}", whole, debugBuild ? " - " + description : string.Empty);
}
