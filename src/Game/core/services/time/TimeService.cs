using Engine.Injection;

namespace _Scripts.Core.Services.Time;

/// <summary>
/// The clock of the game: the time provider's UTC or local time plus <see cref="ClientLocalOffset"/>, which only
/// the debug time cheats move. The time provider is the host's clock, bound in the project context. The static
/// accessors read the instance of the current game (<see cref="global::_Scripts.Core.Services.GameStatics"/>), which the
/// container sets through the initializable hook; before that they fail.
/// </summary>
public class TimeService : ITimeService, IInitializable
{
    private readonly TimeProvider _timeProvider;

    public TimeService(TimeProvider timeProvider) => _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));

    public TimeSpan ClientLocalOffset { get; set; } = TimeSpan.Zero;

    private TimeProvider Provider => _timeProvider;

    public virtual DateTime ClientUtcNow => Provider.GetUtcNow().UtcDateTime + ClientLocalOffset;

    public virtual DateTime ClientLocalNow => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local) + ClientLocalOffset;

    /// <summary>Makes this instance the one the static accessors read.</summary>
    public virtual void Initialize() => GameStatics.Current.Time = this;

    /// <summary>The current game's time service; fails when no game has bound one (there is no process-wide clock).</summary>
    public static ITimeService GetInstance() => GameStatics.Current.Time ?? throw new InvalidOperationException(
        "No time service is set up for this game: the project context binds ITimeService to a TimeService, whose Initialize makes it the current game's clock.");

    public static DateTime Now => GetInstance().ClientLocalNow;
    public static DateTime UtcNow => GetInstance().ClientUtcNow;

    /// <summary>Forgets the static instance (tests and game restarts).</summary>
    internal static void ResetInstance() => GameStatics.Current.Time = null;
}
