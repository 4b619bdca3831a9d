namespace _Scripts.Entities.Ui.Features;

/// <summary>The waits of delayed buttons in seconds, and the short override every wait becomes with the delays switched off.</summary>
public static class VisibleDelayConstants
{
    public const double OverrideDelaySeconds = 0.1;
    public const double DefaultMinimumDelaySeconds = 0.3;
    public const double DefaultShortDelaySeconds = 2.0;
    public const double DefaultLongDelaySeconds = 2.8;

    /// <summary>The full wait of <paramref name="visibleDelayLength"/>.</summary>
    public static double ToSeconds(VisibleDelayLength visibleDelayLength) => visibleDelayLength switch
    {
        VisibleDelayLength.Minimum => DefaultMinimumDelaySeconds,
        VisibleDelayLength.Short => DefaultShortDelaySeconds,
        VisibleDelayLength.Long => DefaultLongDelaySeconds,
        _ => throw new ArgumentOutOfRangeException(nameof(visibleDelayLength), visibleDelayLength, null),
    };
}
