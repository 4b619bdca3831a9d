using System.Runtime.InteropServices;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using Engine.Files;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The small process that shows the notifications falling due while the game is closed. The game starts it when it
/// quits with notifications waiting, on, and a desktop notification service there, and writes the helper's token into
/// <see cref="OwnerFileName"/>. Its promises:
/// <list type="number">
/// <item>It sleeps until the next notification falls due, looking at most every <see cref="LookEvery"/>.</item>
/// <item>Each look reads the notifications file afresh under <see cref="global::_Scripts.Services.Online.Notifications.NotificationFileLock"/>, so it shows only what
///   the game left scheduled: a notification the game cancelled, or all of them once the player switched them off, are
///   no longer in the file.</item>
/// <item>It ends when the owner file no longer holds its token (the game started again, which removes the file, or a
///   newer helper took over), when nothing is left to show, and when the notification service fails.</item>
/// <item>Which due ones it shows follows <see cref="global::_Scripts.Services.Online.Notifications.DueNotificationRule"/>; each shown one is marked displayed in the file.</item>
/// </list>
/// </summary>
public sealed class DesktopNotificationHelper
{
    public const string Flag = "--notification-helper";
    public const string DataDirectoryFlag = "--data-dir";
    public const string OwnerFileName = "notification-helper.owner";
    public const string LogFileName = "notification-helper.log";

    public static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);

    private readonly DataFolder _data;
    private readonly string _token;
    private readonly IDesktopNotificationBus _bus;
    private readonly BackgroundClock _clock;
    private readonly ILogger _logger;

    public DesktopNotificationHelper(DataFolder data, string token, IDesktopNotificationBus bus, BackgroundClock clock, ILogger logger)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        if (!IsToken(token)) throw new ArgumentException("Not a helper token.", nameof(token));
        _token = token;
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>A fresh token for a helper.</summary>
    public static string NewToken() => Guid.NewGuid().ToString("N");

    /// <summary>A token is 32 lower-case hexadecimal digits; anything else from a command line is refused.</summary>
    public static bool IsToken(string? text) => text is { Length: 32 } && text.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');

    /// <summary>Whether the owner file of <paramref name="data"/> holds <paramref name="token"/>.</summary>
    public static bool Owns(DataFolder data, string token)
    {
        try
        {
            return data.Exists(OwnerFileName) && data.ReadAllText(OwnerFileName).Trim() == token;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>One look: shows what is due; when to look again (local time), or none when the helper ends.</summary>
    public DateTime? Look()
    {
        var now = _clock.LocalNow();
        using var held = NotificationFileLock.TryTake(_data, LockWait);
        // The game holds the lock only for a moment; a lock that stays taken is tried again at the next look.
        if (held == null) return now + LookEvery;
        if (!Owns(_data, _token))
        {
            _logger.Info("The game runs again or another helper took over: the helper ends.");
            return null;
        }

        var connection = new DesktopPushNotificationConnection(_data, new DesktopNotificationHelper.FixedTime(now), _logger, _bus);
        connection.ShowDueOnDesktop(now);
        if (connection.DesktopFailed) return null;
        var next = connection.NextDueLocal;
        if (next == null)
        {
            _logger.Info("No notification is waiting: the helper ends.");
            return null;
        }

        return next.Value < now + LookEvery ? next.Value : now + LookEvery;
    }

    /// <summary>Looks, sleeps and looks again until the helper ends.</summary>
    public async Task RunAsync(CancellationToken stop = default)
    {
        while (!stop.IsCancellationRequested && Look() is { } next)
        {
            var wait = next - _clock.LocalNow();
            try
            {
                await _clock.Delay(wait > TimeSpan.Zero ? wait : TimeSpan.Zero, stop).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    /// <summary>
    /// The program's entry when started with <see cref="Flag"/>: "--notification-helper TOKEN --data-dir DIR". It
    /// survives the closing of the terminal the game ran in and writes its lines to <see cref="LogFileName"/>.
    /// </summary>
    public static int RunFromCommandLine(IReadOnlyList<string> args)
    {
        if (args is not [Flag, var token, DataDirectoryFlag, var folder] || !IsToken(token) || !Path.IsPathRooted(folder) || !Directory.Exists(folder))
            return 2;
        var data = new DataFolder(folder);
        using var log = new DesktopNotificationHelper.HelperLog(data);
        try
        {
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, context => context.Cancel = true);
            if (DBusDesktopNotificationBus.ForSessionBus() is not { } bus)
            {
                log.Info("No session bus: the notifications stay in the file.");
                return 0;
            }

            using (bus)
                new DesktopNotificationHelper(data, token, bus, BackgroundClock.System, log).RunAsync().GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception e)
        {
            log.Error("The notification helper stopped: {0}", e);
            return 1;
        }
    }

    /// <summary>The time of one look, for the connection the look reads the file with.</summary>
    private sealed class FixedTime(DateTime localNow) : ITimeService
    {
        public DateTime ClientUtcNow => localNow.ToUniversalTime();
        public DateTime ClientLocalNow => localNow;
    }

    /// <summary>The helper's lines, in its own file of the data folder (started anew with each helper).</summary>
    private sealed class HelperLog : ILogger, IDisposable
    {
        private readonly StreamWriter? _writer;

        public HelperLog(DataFolder data)
        {
            try
            {
                _writer = new StreamWriter(data.PathOf(LogFileName), append: false) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _writer = null;
            }
        }

        public LogLevel LogLevel { get; set; } = Core.Services.Logging.LogLevel.Information;

        public bool LogEnabled(LogLevel level) => level >= LogLevel;

        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
        {
            if (!LogEnabled(level)) return;
            try
            {
                _writer?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}{(exception == null ? "" : " " + exception)}");
            }
            catch (IOException)
            {
                // A full disk silences the helper's log, nothing else.
            }
        }

        public void Dispose() => _writer?.Dispose();
    }
}
