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
/// <item>It sleeps until the next notification falls due or one of its files changes (the notifications file, the owner
///   file, the lock file, the data folder itself, watched by the system); it only reads the clock every
///   <see cref="ClockCheckEvery"/>, so a computer that slept past a due time is noticed soon after it wakes. Where the
///   folder cannot be watched it looks every <see cref="LookEvery"/>.</item>
/// <item>Each look reads the notifications file afresh under <see cref="global::_Scripts.Services.Online.Notifications.NotificationFileLock"/>, so it shows only what
///   the game left scheduled: a notification the game cancelled, or all of them once the player switched them off, are
///   no longer in the file.</item>
/// <item>It ends when the owner file no longer holds its token (the game started again, which removes the file, or a
///   newer helper took over), when nothing is left to show, and as soon as its data folder, owner file or lock file is
///   gone or replaced by another (a folder moved, deleted or restored from a copy): it never makes a lock file.</item>
/// <item>A show the desktop's service refused is tried again at the next due time, at the latest after
///   <see cref="RetryAfterFailure"/>; what stays unshown too long is left as stale by the due rule.</item>
/// <item>Which due ones it shows follows <see cref="global::_Scripts.Services.Online.Notifications.DueNotificationRule"/>; each shown one is marked displayed in the file.</item>
/// </list>
/// </summary>
public sealed class DesktopNotificationHelper : IDisposable
{
    public const string Flag = "--notification-helper";
    public const string DataDirectoryFlag = "--data-dir";
    public const string OwnerFileName = "notification-helper.owner";
    public const string LogFileName = "notification-helper.log";

    /// <summary>How often it looks where its folder cannot be watched, and how soon it tries a lock the game holds again.</summary>
    public static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(30);

    /// <summary>The longest sleep between two readings of the clock (no file is opened for them).</summary>
    public static readonly TimeSpan ClockCheckEvery = TimeSpan.FromMinutes(5);

    /// <summary>The latest retry of a show the desktop's service refused.</summary>
    public static readonly TimeSpan RetryAfterFailure = TimeSpan.FromMinutes(5);

    /// <summary>The size at which a new helper starts the log anew (the old one kept as its ".1" file).</summary>
    public const long MaxLogBytes = 1024 * 1024;

    private static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);

    private readonly DataFolder _data;
    private readonly string _token;
    private readonly IDesktopNotificationBus _bus;
    private readonly BackgroundClock _clock;
    private readonly ILogger _logger;
    private readonly FileIdentity? _folder;
    private readonly FileIdentity? _owner;
    private readonly FileIdentity? _lock;
    private readonly SemaphoreSlim _changed = new(0);
    private readonly List<FileSystemWatcher> _watchers = [];

    public DesktopNotificationHelper(DataFolder data, string token, IDesktopNotificationBus bus, BackgroundClock clock, ILogger logger)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        if (!IsToken(token)) throw new ArgumentException("Not a helper token.", nameof(token));
        _token = token;
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        // What it started on: a folder, owner file or lock file of another identity later is not its own.
        _folder = FileIdentity.Of(_data.Root);
        _owner = FileIdentity.Of(_data.PathOf(OwnerFileName));
        _lock = FileIdentity.Of(_data.PathOf(NotificationFileLock.FileName));
    }

    /// <summary>Whether the system tells it of changes in its folder (else it looks every <see cref="LookEvery"/>).</summary>
    public bool Watching { get; private set; }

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

    /// <summary>Why its folder or one of its files is no longer the one it started on; none while all are.</summary>
    public string? Gone()
    {
        if (!Directory.Exists(_data.Root)) return "the data folder is gone";
        if (Missing(OwnerFileName)) return "the owner file is gone";
        if (Missing(NotificationFileLock.FileName)) return "the lock file is gone";
        if (!FileIdentity.Known) return null;
        if (FileIdentity.Of(_data.Root) != _folder) return "the data folder was replaced by another";
        if (FileIdentity.Of(_data.PathOf(OwnerFileName)) != _owner) return "the owner file was replaced";
        if (FileIdentity.Of(_data.PathOf(NotificationFileLock.FileName)) != _lock) return "the lock file was replaced";
        return null;
    }

    private bool Missing(string name) => !File.Exists(_data.PathOf(name));

    /// <summary>One look: shows what is due; when to look again (local time), or none when the helper ends.</summary>
    public async Task<DateTime?> LookAsync()
    {
        var now = _clock.LocalNow();
        if (Ends(Gone())) return null;
        using (var held = NotificationFileLock.TryTakeExisting(_data, LockWait))
        {
            // Checked again under the lock: the folder may have gone between the first check and the lock.
            if (Ends(Gone())) return null;
            // The game holds the lock only for a moment; a lock that stays taken is tried again soon.
            if (held == null) return now + LookEvery;
            if (!Owns(_data, _token))
            {
                _logger.Info("The game runs again or another helper took over: the helper ends.");
                return null;
            }

            var connection = new DesktopPushNotificationConnection(_data, new DesktopNotificationHelper.FixedTime(now), _logger, _bus);
            await connection.ShowDueOnDesktopAsync(now).ConfigureAwait(false);
            if (connection.NextDueLocal == null)
            {
                _logger.Info("No notification is waiting: the helper ends.");
                return null;
            }

            var later = connection.NextDueAfter(now);
            if (!connection.DesktopFailed) return later ?? now + LookEvery;
            var retry = later is { } at && at < now + RetryAfterFailure ? at : now + RetryAfterFailure;
            _logger.Info("The desktop's notification service failed; the helper tries again at {0:yyyy-MM-dd HH:mm:ss}.", retry);
            return retry;
        }
    }

    private bool Ends(string? why)
    {
        if (why == null) return false;
        _logger.Info("The helper ends: {0}.", why);
        return true;
    }

    /// <summary>Looks, sleeps and looks again until the helper ends.</summary>
    public async Task RunAsync(CancellationToken stop = default)
    {
        Watch();
        while (!stop.IsCancellationRequested && await LookAsync().ConfigureAwait(false) is { } next)
        {
            if (!await SleepUntilAsync(next, stop).ConfigureAwait(false)) return;
        }
    }

    /// <summary>Sleeps until <paramref name="next"/> or a change in the folder; false when stopped.</summary>
    private async Task<bool> SleepUntilAsync(DateTime next, CancellationToken stop)
    {
        while (true)
        {
            var wait = next - _clock.LocalNow();
            if (wait <= TimeSpan.Zero) return true;
            var nap = Watching ? Min(wait, ClockCheckEvery) : Min(wait, LookEvery);
            using var napping = CancellationTokenSource.CreateLinkedTokenSource(stop);
            var delay = _clock.Delay(nap, napping.Token);
            var change = _changed.WaitAsync(napping.Token);
            var first = await Task.WhenAny(delay, change).ConfigureAwait(false);
            await napping.CancelAsync().ConfigureAwait(false);
            _ = delay.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);
            _ = change.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted);
            if (stop.IsCancellationRequested) return false;
            if (first == change && change.IsCompletedSuccessfully)
            {
                // Several changes at once make one look.
                while (_changed.Wait(0))
                {
                }
                return true;
            }
            if (!Watching) return true;
        }
    }

    private static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

    /// <summary>Asks the system to tell of changes to its files in the folder, and of the folder itself in its parent.</summary>
    private void Watch()
    {
        if (Watching) return;
        try
        {
            var inFolder = new FileSystemWatcher(_data.Root)
            {
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.DirectoryName | NotifyFilters.LastWrite | NotifyFilters.Size,
            };
            _watchers.Add(inFolder);
            FileSystemEventHandler onFile = (_, e) =>
            {
                if (IsItsFile(e.Name)) Changed();
            };
            inFolder.Changed += onFile;
            inFolder.Created += onFile;
            inFolder.Deleted += onFile;
            inFolder.Renamed += (_, e) =>
            {
                if (IsItsFile(e.Name) || IsItsFile(e.OldName)) Changed();
            };
            inFolder.Error += (_, _) => Changed();
            inFolder.EnableRaisingEvents = true;
            if (Path.GetDirectoryName(_data.Root) is { Length: > 0 } parent)
            {
                var above = new FileSystemWatcher(parent, Path.GetFileName(_data.Root)) { NotifyFilter = NotifyFilters.DirectoryName };
                _watchers.Add(above);
                above.Created += (_, _) => Changed();
                above.Deleted += (_, _) => Changed();
                above.Renamed += (_, _) => Changed();
                above.Error += (_, _) => Changed();
                above.EnableRaisingEvents = true;
            }
            Watching = true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            StopWatching();
            _logger.Info("The data folder cannot be watched ({0}); the helper looks every {1} s.", e.Message, LookEvery.TotalSeconds);
        }
    }

    private static bool IsItsFile(string? name) =>
        name is DesktopPushNotificationConnection.FileName or OwnerFileName or NotificationFileLock.FileName;

    private void Changed()
    {
        try
        {
            _changed.Release();
        }
        catch (ObjectDisposedException)
        {
            // A change told while the helper ends.
        }
    }

    private void StopWatching()
    {
        foreach (var watcher in _watchers) watcher.Dispose();
        _watchers.Clear();
        Watching = false;
    }

    public void Dispose()
    {
        StopWatching();
        _changed.Dispose();
    }

    /// <summary>
    /// The program's entry when started with <see cref="Flag"/>: "--notification-helper TOKEN --data-dir DIR". It
    /// survives the closing of the terminal the game ran in and writes its lines to <see cref="LogFileName"/>; an
    /// argument it refuses is named on <paramref name="error"/> and it exits with 2.
    /// </summary>
    public static async Task<int> RunFromCommandLineAsync(IReadOnlyList<string> args, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(error);
        if (Refusal(args) is { } refused)
        {
            await error.WriteLineAsync($"The notification helper refuses its arguments: {refused}. It is started by the game as \"{Flag} TOKEN {DataDirectoryFlag} DIR\".").ConfigureAwait(false);
            return 2;
        }
        var data = new DataFolder(args[3]);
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
            using (var helper = new DesktopNotificationHelper(data, args[1], bus, BackgroundClock.System, log))
                await helper.RunAsync().ConfigureAwait(false);
            return 0;
        }
        catch (Exception e)
        {
            log.Error("The notification helper stopped: {0}", e);
            return 1;
        }
    }

    /// <summary>Why the command line is refused; none for "--notification-helper TOKEN --data-dir DIR" with a token and an existing absolute folder.</summary>
    public static string? Refusal(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args is not [Flag, var token, DataDirectoryFlag, var folder]) return $"expected {Flag} TOKEN {DataDirectoryFlag} DIR, got {args.Count} arguments";
        if (!IsToken(token)) return "the token is not 32 lower-case hexadecimal digits";
        if (!Path.IsPathRooted(folder)) return $"the data folder '{folder}' is not an absolute path";
        if (!Directory.Exists(folder)) return $"the data folder '{folder}' does not exist";
        return null;
    }

    /// <summary>The time of one look, for the connection the look reads the file with.</summary>
    private sealed class FixedTime(DateTime localNow) : ITimeService
    {
        public DateTime ClientUtcNow => localNow.ToUniversalTime();
        public DateTime ClientLocalNow => localNow;
    }

    /// <summary>
    /// The helper's lines, appended to its own file of the data folder, each with the helper's process id: a helper
    /// that starts while another still runs adds to the log, it never wipes it. A log grown past
    /// <see cref="MaxLogBytes"/> is kept as its ".1" file when a helper starts.
    /// </summary>
    internal sealed class HelperLog : ILogger, IDisposable
    {
        private readonly FileStream? _file;
        private readonly object _gate = new();
        private readonly int _process = Environment.ProcessId;

        public HelperLog(DataFolder data)
        {
            try
            {
                var path = data.PathOf(LogFileName);
                var file = new FileInfo(path);
                if (file.Exists && file.Length > MaxLogBytes) File.Move(path, path + ".1", overwrite: true);
                // Held open: a folder moved away takes the log along, and no log is made in a folder put at the path.
                _file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
            }
        }

        public LogLevel LogLevel { get; set; } = Core.Services.Logging.LogLevel.Information;

        public bool LogEnabled(LogLevel level) => level >= LogLevel;

        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
        {
            if (!LogEnabled(level) || _file == null) return;
            var line = System.Text.Encoding.UTF8.GetBytes($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} [{_process}] {level}: {message}{(exception == null ? "" : " " + exception)}\n");
            try
            {
                // Each line goes at the end of the file as it is then, so two helpers' lines follow each other.
                lock (_gate)
                {
                    _file.Seek(0, SeekOrigin.End);
                    _file.Write(line);
                    _file.Flush();
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk silences the helper's log, nothing else.
            }
        }

        public void Dispose() => _file?.Dispose();
    }
}
