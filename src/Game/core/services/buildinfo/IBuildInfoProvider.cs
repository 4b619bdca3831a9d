/*
 * Read-only facts about the running build; SystemInfoService joins Version and BuildNumber into
 * one text and reports to the debug console only when IsDebugBuild is true.
 */
namespace _Scripts.Core.Services.BuildInfo;

/// <summary>Which build is running.</summary>
public interface IBuildInfoProvider
{
    bool IsDebugBuild { get; }
    string Version { get; }
    int BuildNumber { get; }
    string BundleIdentifier { get; }
    BackendConfiguration BackendConfiguration { get; }
    bool IsDevelopmentBackend { get; }
    bool IsReleaseBackend { get; }
    RuntimePlatform Platform { get; }
    bool IsAndroid { get; }
    bool IsIos { get; }
    bool IsEditor { get; }
}
