using Engine.Rendering;

namespace Engine.Runtime;

/// <summary>
/// A host without window or sound: every frame advances time by the same fixed step (1/30 s unless told
/// otherwise), and frames run as fast as the machine allows. The same frames always give the same result, so
/// tests and smoke runs can play minutes of game in milliseconds. Without a data folder in its options it
/// uses a fresh temporary one, removed when the host is disposed, so it never touches the player's files.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    /// <summary>Noon, 1 January 2030 UTC: the clock's start when a test asks for <see cref="DeterministicStart"/>.</summary>
    public static readonly DateTimeOffset DeterministicStart = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly string? _temporaryData;
    private readonly double _stepSeconds;
    private long _stepIndex;
    private long _lastTargetTicks;

    /// <param name="renderer">What the host draws into and measures text with; a <see cref="NullRenderer"/> unless given
    /// (a layout check passes one that measures with the real font faces).</param>
    public HeadlessHost(GameHostOptions? options = null, double stepSeconds = 1.0 / 30.0, IRenderer? renderer = null)
        : this(options, stepSeconds, options?.DataDirectory == null ? NewTemporaryFolder() : null, renderer) { }

    private HeadlessHost(GameHostOptions? options, double stepSeconds, string? temporaryData, IRenderer? renderer)
        : base(renderer ?? new NullRenderer(), WithData(options, temporaryData))
    {
        if (!(stepSeconds > 0)) throw new ArgumentOutOfRangeException(nameof(stepSeconds), stepSeconds, "The step must be positive.");
        _stepSeconds = stepSeconds;
        _temporaryData = temporaryData;
    }

    public double StepSeconds => _stepSeconds;

    /// <summary>Runs one frame of exactly one step. Steps are counted in whole ticks from the start, so
    /// 1800 frames of 1/30 s are exactly 60 s.</summary>
    public void Step()
    {
        _stepIndex++;
        var target = (long)Math.Round(_stepIndex * _stepSeconds * TimeSpan.TicksPerSecond);
        var delta = target - _lastTargetTicks;
        _lastTargetTicks = target;
        RunFrame(TimeSpan.FromTicks(delta));
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !QuitRequested; i++) Step();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void RunFor(double seconds) => RunFrames((int)Math.Ceiling(seconds / _stepSeconds - 1e-9));

    /// <summary>Runs frames until the condition holds; returns false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (QuitRequested) return false;
            Step();
        }
        return condition();
    }

    public override void Run(int? frameLimit = null)
    {
        for (var i = 0; (frameLimit == null || i < frameLimit) && !QuitRequested; i++) Step();
    }

    /// <summary>Acts as if the application entered or left pause, for tests of pause handling.</summary>
    public void SimulatePause(bool paused) => NotifyPause(paused);

    /// <summary>Acts as if the system reported low memory.</summary>
    public void SimulateLowMemory() => NotifyLowMemory();

    public override void Dispose()
    {
        base.Dispose();
        if (_temporaryData == null) return;
        try
        {
            Directory.Delete(_temporaryData, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Temporary data folder '{_temporaryData}' could not be removed.", ex);
        }
    }

    private static string NewTemporaryFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "brightworks-headless-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    private static GameHostOptions WithData(GameHostOptions? options, string? temporaryData)
    {
        if (temporaryData == null) return options!;
        return (options ?? new GameHostOptions()) with { DataDirectory = temporaryData };
    }
}
