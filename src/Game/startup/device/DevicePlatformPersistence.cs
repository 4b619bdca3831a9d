using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Savegame.Io;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;
using R3;

namespace _Scripts.Services.Startup.Device;

/// <summary>
/// Keeps the device id in its own file of the data folder, readable and writable by the user only, and never in
/// the stored settings: the id is the whole credential of the device login. An id that an older build left in
/// the stored settings ("DeviceId") is moved into the file and deleted from the settings. Deleting all stored
/// settings forgets the id too, so the next request makes a new one. The id is never logged. A write that fails (a
/// full disk, a folder that takes no files) keeps the id for this run, says so on the save-failure notice the saves
/// use, and is tried again at the next change and when the game stops.
/// </summary>
public sealed class DevicePlatformPersistence : IDevicePlatformPersistence, IInitializable, IDisposable
{
    public const string DeviceIdKey = "DeviceId";
    public const string FileName = "device-id";

    private readonly CompositeDisposable _disposer = new();
    private readonly IEventBus _eventBus;
    private readonly IKeyValueStore _settings;
    private readonly string _path;
    private readonly ILogger _logger;
    private bool _unwritten;

    public DevicePlatformPersistence(IEventBus eventBus, IKeyValueStore settings, GameHost host, ILogger logger)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        ArgumentNullException.ThrowIfNull(host);
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _path = host.Data.PathOf(FileName);
    }

    public ReactiveProperty<string> DeviceId { get; } = new(string.Empty);

    public void Initialize()
    {
        DeviceId.Value = Read();
        _eventBus.Receive<OnAllStoredSettingsDeleted>().Subscribe(_ =>
        {
            if (File.Exists(_path) && Engine.Files.DataFolderLock.AllowsWriteTo(_path)) File.Delete(_path);
            DeviceId.Value = Read();
        }).AddTo(_disposer);
        DeviceId.Skip(1).Subscribe(Write).AddTo(_disposer);
    }

    public void Dispose()
    {
        if (_unwritten) Write(DeviceId.Value);
        _disposer.Dispose();
        DeviceId.Dispose();
    }

    private string Read()
    {
        if (_settings.HasKey(DeviceIdKey))
        {
            var legacy = _settings.GetString(DeviceIdKey);
            _settings.DeleteKey(DeviceIdKey);
            _settings.Save();
            if (legacy.Length > 0)
            {
                Write(legacy);
                return legacy;
            }
        }
        return File.Exists(_path) ? File.ReadAllText(_path).Trim() : string.Empty;
    }

    private void Write(string id)
    {
        try
        {
            WriteFile(id);
            _unwritten = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_unwritten) return;
            _unwritten = true;
            // The message names the file, never the id.
            _logger.Error($"The device id could not be written to {FileName} ({e.Message}); it is kept for this run and written at the next chance.");
            _eventBus.Publish(new SavegameSaveFailedEvent(e.Message));
        }
    }

    private void WriteFile(string id)
    {
        if (!Engine.Files.DataFolderLock.AllowsWriteTo(_path)) return;
        if (string.IsNullOrEmpty(id))
        {
            if (File.Exists(_path)) File.Delete(_path);
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        var temporary = _path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var stream = new FileStream(temporary, options);
            using var writer = new StreamWriter(stream);
            writer.Write(id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A half-written temporary file is no id; the next write makes it anew.
            if (File.Exists(temporary)) File.Delete(temporary);
            throw;
        }
        // A file left over from before keeps its mode on create; make sure it is the user's only.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temporary, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Move(temporary, _path, overwrite: true);
    }
}
