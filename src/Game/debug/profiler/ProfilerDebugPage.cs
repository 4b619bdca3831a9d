using _Scripts.Core.Services.Logging;
using Engine.Runtime;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
using _Scripts.Services.Debug.Fps;
#endif

namespace _Scripts.Services.Debug.Profiler;

/// <summary>The profiler page: the texture memory snapshot, the interface images' sizes and the frame-time figures, written to the log.</summary>
public sealed class ProfilerDebugPage : IDebugOptionContainer
{
    public ProfilerDebugPage(CheatsConfig config, GameHost host, Func<PerformanceMeasurementService?> frameTimes, ILoggerFactory loggerFactory)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(frameTimes);
        var logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<ProfilerDebugPage>();
        var c = config.ProfilerCategory;
        Entries =
        [
            DebugEntry.Button(c, "Print Texture Memory Snapshot", () =>
            {
                var snapshot = ProfilerCheats.TextureMemorySnapshot(host.Assets.Loaded);
                logger.Info(snapshot.Lines);
                logger.Info(snapshot.Sizes);
                logger.Info(snapshot.Names);
            }),
            DebugEntry.Button(c, "Get Image Sizes", () =>
                logger.Info(ProfilerCheats.ImageSizes(host.Scenes.LoadedScenes.Append(host.Scenes.PersistentScene)))),
            DebugEntry.Button(c, "Print Performance Data", () =>
            {
                if (frameTimes() is { } measurement) logger.Info(measurement.Print());
            }),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
