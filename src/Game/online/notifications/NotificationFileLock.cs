using System.Diagnostics;
using Engine.Files;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The lock that the game and the helper process take around a look at the notifications file and the helper's owner
/// file: a lock file in the data folder opened with no sharing, so one of them reads and writes at a time.
/// </summary>
public sealed class NotificationFileLock : IDisposable
{
    public const string FileName = "desktop-notifications.lock";

    private static readonly TimeSpan RetryEvery = TimeSpan.FromMilliseconds(20);

    private FileStream? _stream;

    private NotificationFileLock(FileStream stream) => _stream = stream;

    /// <summary>Takes the lock, trying again for up to <paramref name="wait"/>; none when it stays taken or cannot be opened.</summary>
    public static NotificationFileLock? TryTake(DataFolder data, TimeSpan wait) => TryTake(data, wait, FileMode.OpenOrCreate);

    /// <summary>
    /// As <see cref="TryTake(DataFolder, TimeSpan)"/>, but only an existing lock file is opened: none at once when there is
    /// no such file (its folder gone or replaced), so a folder that comes back gets no lock file of the caller's.
    /// </summary>
    public static NotificationFileLock? TryTakeExisting(DataFolder data, TimeSpan wait) => TryTake(data, wait, FileMode.Open);

    private static NotificationFileLock? TryTake(DataFolder data, TimeSpan wait, FileMode mode)
    {
        ArgumentNullException.ThrowIfNull(data);
        var path = data.PathOf(FileName);
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                return new NotificationFileLock(new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None));
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (IOException) when (Stopwatch.GetElapsedTime(started) < wait)
            {
                // The other holder is another process, with no handle to wait on: the taker tries again shortly, for
                // at most the short wait its caller gives (the game's start and the helper process, never a frame).
#pragma warning disable RS0030 // A lock file held by another process can only be polled.
                Thread.Sleep(RetryEvery);
#pragma warning restore RS0030
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
