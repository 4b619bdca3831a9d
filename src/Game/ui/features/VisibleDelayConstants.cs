namespace _Scripts.Entities.Ui;

/// <summary>The waits of delayed buttons, in seconds; with the delays switched off (a debug option) every wait is the short override.</summary>
public static class VisibleDelayConstants
{
    public const double OverrideDelaySeconds = 0.1;
    public const double DefaultMinimumDelaySeconds = 0.3;
    public const double DefaultShortDelaySeconds = 2.0;
    public const double DefaultLongDelaySeconds = 2.8;

    /// <summary>Only the debug option for delayed buttons changes this.</summary>
    public static bool IsDelayEnabled { get; set; } = true;

    public static double MinimumDelaySeconds => IsDelayEnabled ? DefaultMinimumDelaySeconds : OverrideDelaySeconds;
    public static double ShortDelaySeconds => IsDelayEnabled ? DefaultShortDelaySeconds : OverrideDelaySeconds;
    public static double LongDelaySeconds => IsDelayEnabled ? DefaultLongDelaySeconds : OverrideDelaySeconds;

    public static double ToSeconds(VisibleDelayLength visibleDelayLength) => visibleDelayLength switch
    {
        VisibleDelayLength.Minimum => MinimumDelaySeconds,
        VisibleDelayLength.Short => ShortDelaySeconds,
        VisibleDelayLength.Long => LongDelaySeconds,
        _ => throw new ArgumentOutOfRangeException(nameof(visibleDelayLength), visibleDelayLength, null),
    };
}
