namespace _Scripts.Core.Services.Time;

/// <summary>Where all game time comes from: the system time plus the debug offset.</summary>
public interface ITimeService
{
    DateTime ClientUtcNow { get; }
    DateTime ClientLocalNow { get; }
}
