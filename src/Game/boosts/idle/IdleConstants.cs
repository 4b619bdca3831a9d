namespace _Scripts.Entities.Boosts.Idle;

/// <summary>The caps of a factory's unclaimed idle time, in seconds.</summary>
public static class IdleConstants
{
    /// <summary>Two hours: the cap of every player without the idle time manager.</summary>
    public const int DefaultMaxIdleTimeInSeconds = 7_200;

    /// <summary>Forty-eight hours: the cap once the idle time manager is bought.</summary>
    public const int ExtendedMaxIdleTimeInSeconds = 172_800;

    /// <summary>Thirty days: the cap of save games created before the cap existed.</summary>
    public const int LegacyMaxIdleTimeInSeconds = 2_592_000;
}
