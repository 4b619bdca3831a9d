namespace _Scripts.Core.Timing;

/// <summary>Time constants shared by timers and texts.</summary>
public static class TimeConstants
{
    public const int SecondsInHour = 3600;
    public const int SecondsInMinute = 60;
    public static readonly TimeSpan TimerUpdateInterval = TimeSpan.FromSeconds(1);
}
