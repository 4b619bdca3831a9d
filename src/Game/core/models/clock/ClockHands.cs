namespace _Scripts.Core.Models.Clock;

/// <summary>Where an analogue clock's hands point, as z rotations in degrees (clockwise is negative).</summary>
public static class ClockHands
{
    /// <summary>The hour hand jumps once an hour and ignores the minutes.</summary>
    public static float HourRotation(DateTime time) => -360f * (time.Hour % 12) / 12f;

    public static float MinuteRotation(DateTime time) => -360f * time.Minute / 60f;
}
