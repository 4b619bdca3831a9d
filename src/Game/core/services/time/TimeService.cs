using Engine.Injection;
using R3;

namespace _Scripts.Services.Time;

/// <summary>
/// The clock of the game: the time provider's UTC or local time plus <see cref="ClientLocalOffset"/>, which only
/// the debug time cheats move. The time provider is R3's default one, which the host drives.
/// </summary>
public class TimeService : ITimeService, IInitializable
{
    private static ITimeService? _instance;
    private readonly TimeProvider? _timeProvider;

    public TimeService() { }

    public TimeService(TimeProvider timeProvider) => _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));

    public TimeSpan ClientLocalOffset { get; set; } = TimeSpan.Zero;

    private TimeProvider Provider => _timeProvider ?? ObservableSystem.DefaultTimeProvider;

    public virtual DateTime ClientUtcNow => Provider.GetUtcNow().UtcDateTime + ClientLocalOffset;

    public virtual DateTime ClientLocalNow => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local) + ClientLocalOffset;

    /// <summary>Makes this instance the one the static accessors read.</summary>
    public virtual void Initialize() => _instance = this;

    public static ITimeService GetInstance() => _instance ??= new TimeService();

    public static DateTime Now => GetInstance().ClientLocalNow;
    public static DateTime UtcNow => GetInstance().ClientUtcNow;

    /// <summary>Forgets the static instance (tests and game restarts).</summary>
    internal static void ResetInstance() => _instance = null;
}
