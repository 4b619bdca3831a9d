using System.Diagnostics;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// Measures how long a scene takes to build, in debug builds only (release builds compile the calls away):
/// <see cref="Start"/>, then <see cref="LogStatus"/> per step and <see cref="End"/>, logged at debug level.
/// </summary>
public sealed class InitTimeTracker
{
    public const string ConditionalAttributeString = "DEBUG_TOOLS";
    public const string LogMessageTag = "SceneInitTracker";
    public const string LogMessageTotalTime = "SceneInit time";
    public const string LogMessageStepTime = "SceneInit step";

    private readonly ILogger _logger;
    private readonly ISceneManagementService _sceneManagement;
    private readonly TimeProvider _clock;
    private DateTimeOffset? _timerStartedAt;
    private DateTimeOffset? _lastTimeTrackerStatusAt;

    public InitTimeTracker(ILogger logger, ISceneManagementService sceneManagement)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        // Real elapsed time: a scene's build time is what a player waits, not game time.
        _clock = TimeProvider.System;
    }

    [Conditional(ConditionalAttributeString)]
    public void Start() => _timerStartedAt = _lastTimeTrackerStatusAt = _clock.GetUtcNow();

    [Conditional(ConditionalAttributeString)]
    public void LogStatus(string statusName)
    {
        if (_lastTimeTrackerStatusAt is not { } last) return;
        var now = _clock.GetUtcNow();
        _lastTimeTrackerStatusAt = now;
        LogTrackerMessage((now - last).TotalMilliseconds, LogMessageStepTime + " " + statusName);
    }

    [Conditional(ConditionalAttributeString)]
    public void End()
    {
        if (_timerStartedAt is not { } start) return;
        LogTrackerMessage((_clock.GetUtcNow() - start).TotalMilliseconds, LogMessageTotalTime);
    }

    [Conditional(ConditionalAttributeString)]
    public void LogTrackerMessage(double timePassedMs, string messageName) =>
        _logger.Debug("[{0}] {1} [{2}]: {3}ms", LogMessageTag, messageName, _sceneManagement.CurrentScene,
            Math.Round(timePassedMs, MidpointRounding.ToEven));
}
