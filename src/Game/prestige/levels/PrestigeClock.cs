namespace _Scripts.Entities.Prestige.Levels;

/// <summary>The clock a prestige's time is read from: the device's own clock, not the game's time service, unless a test gives another.</summary>
public sealed class PrestigeClock(TimeProvider? clock = null)
{
    public TimeProvider Clock { get; } = clock ?? TimeProvider.System;
}
