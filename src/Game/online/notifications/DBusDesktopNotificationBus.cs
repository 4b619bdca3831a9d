using Tmds.DBus.Protocol;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The desktop's notification service over the session bus ("org.freedesktop.Notifications"). The connection is made
/// on the first call and made again after a failure. Every call runs on the thread pool, so a slow bus never holds
/// the game's frame.
/// </summary>
public sealed class DBusDesktopNotificationBus : IDesktopNotificationBus, IDisposable
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string ApplicationName = "Brightworks";

    /// <summary>The hint that carries the channel's id.</summary>
    public const string ChannelHint = "x-brightworks-channel";

    /// <summary>How long one call may take before it counts as failed.</summary>
    public static readonly TimeSpan CallTimeout = TimeSpan.FromSeconds(10);

    private readonly string _address;
    private readonly SemaphoreSlim _connecting = new(1, 1);
    private DBusConnection? _connection;
    private bool _disposed;

    public DBusDesktopNotificationBus(string address)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(address);
        _address = address;
    }

    /// <summary>The session bus of this login, or none when there is none (a console, CI, a container).</summary>
    public static DBusDesktopNotificationBus? ForSessionBus()
    {
        var address = DBusAddress.Session;
        return string.IsNullOrWhiteSpace(address) ? null : new DBusDesktopNotificationBus(address);
    }

    public Task<uint> ShowAsync(DesktopNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        return Task.Run(() => CallAsync(connection =>
        {
            using var writer = connection.GetMessageWriter();
            writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: ServiceName, member: "Notify", signature: "susssasa{sv}i");
            writer.WriteString(ApplicationName);
            writer.WriteUInt32(0); // replaces no earlier notification
            writer.WriteString(""); // no icon
            writer.WriteString(notification.Title);
            writer.WriteString(BodyOf(notification));
            writer.WriteArray(Array.Empty<string>()); // no actions
            var hints = writer.WriteDictionaryStart();
            writer.WriteDictionaryEntryStart();
            writer.WriteString("urgency");
            writer.WriteVariantByte(Urgency(notification.Channel.Importance));
            writer.WriteDictionaryEntryStart();
            writer.WriteString(ChannelHint);
            writer.WriteVariantString(notification.Channel.Id);
            writer.WriteDictionaryEnd(hints);
            writer.WriteInt32(-1); // the service's own display time
            return connection.CallMethodAsync(writer.CreateMessage(), static (Message message, object? _) => message.GetBodyReader().ReadUInt32(), null);
        }));
    }

    public Task CloseAsync(uint id) => Task.Run(() => CallAsync(async connection =>
    {
        await connection.CallMethodAsync(CloseMessage(connection, id)).ConfigureAwait(false);
        return 0u;
    }));

    private static MessageBuffer CloseMessage(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: ServiceName, path: ObjectPath, @interface: ServiceName, member: "CloseNotification", signature: "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    /// <summary>
    /// The body as sent: desktop notification services read a body as markup (bold, links, images), so the game's text
    /// goes with '&amp;', '&lt;' and '&gt;' escaped and shows as written. The title is plain text to them and goes as it is.
    /// </summary>
    public static string BodyOf(DesktopNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        return notification.Body.Replace("&", "&amp;", StringComparison.Ordinal).Replace("<", "&lt;", StringComparison.Ordinal)
            .Replace(">", "&gt;", StringComparison.Ordinal);
    }

    /// <summary>The urgency levels the desktop notification service takes: 0 low, 1 normal, 2 critical.</summary>
    public static byte Urgency(int importance) => importance switch
    {
        <= 2 => 0,
        3 => 1,
        _ => 2,
    };

    private async Task<uint> CallAsync(Func<DBusConnection, Task<uint>> call)
    {
        var connection = await ConnectedAsync().ConfigureAwait(false);
        try
        {
            return await call(connection).WaitAsync(CallTimeout).ConfigureAwait(false);
        }
        catch (Exception e) when (e is not DBusErrorReplyException)
        {
            // The bus went away or hangs: the next call connects anew.
            Forget(connection);
            throw;
        }
    }

    private async Task<DBusConnection> ConnectedAsync()
    {
        await _connecting.WaitAsync().ConfigureAwait(false);
        try
        {
            ObjectDisposedException.ThrowIf(Volatile.Read(ref _disposed), this);
            if (_connection != null) return _connection;
            var connection = new DBusConnection(_address);
            try
            {
                await connection.ConnectAsync().AsTask().WaitAsync(CallTimeout).ConfigureAwait(false);
                // Disposed while connecting: the new connection goes too.
                ObjectDisposedException.ThrowIf(Volatile.Read(ref _disposed), this);
            }
            catch
            {
                connection.Dispose();
                throw;
            }
            return _connection = connection;
        }
        finally
        {
            _connecting.Release();
        }
    }

    private void Forget(DBusConnection connection)
    {
        if (Interlocked.CompareExchange(ref _connection, null, connection) == connection) connection.Dispose();
    }

    /// <summary>Closes the connection without waiting for a connect in progress (that one closes itself when it ends).</summary>
    public void Dispose()
    {
        Volatile.Write(ref _disposed, true);
        Interlocked.Exchange(ref _connection, null)?.Dispose();
    }
}
