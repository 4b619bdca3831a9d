using _Scripts.Core.Services.Logging;

namespace _Scripts.Services.Startup.GameScene.Placeholders;

/// <summary>
/// The loading groups whose features belong to subsystems that are not in the game yet, with the subsystem that
/// will fill each one. Such a group still takes its frame and label, so the loading screen counts the same 50
/// frames; it builds nothing and shows nothing, and says so in the debug log.
/// </summary>
public static class PendingSubsystemFrames
{
    public static readonly IReadOnlyDictionary<int, string> Owners = new Dictionary<int, string>
    {
        [6] = "Resource flow: flow animation pool view",
        [11] = "Transport: the warehouse core is built with the warehouse panel (frame 39), which needs the slots",
    };

    /// <summary>True when group <paramref name="frame"/> waits for a subsystem that is not built yet.</summary>
    public static bool IsPending(int frame) => Owners.ContainsKey(frame);

    /// <summary>The placeholder of group <paramref name="frame"/>: builds nothing and logs which subsystem will fill it.</summary>
    public static void Run(int frame, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        if (Owners.TryGetValue(frame, out var owner))
            logger.Debug("Loading frame {0} builds nothing yet: {1}.", frame, owner);
    }
}
