using System.Globalization;
using _Scripts.Core.Lifecycle;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Io;
using Engine.Storage;
using R3;

namespace _Scripts.Services.Debug.Savegame;

/// <summary>
/// Two quick-save slots in the stored settings, each one whole save game as the save file holds it. "Save" stores the
/// current save game only when the saver gives one (otherwise it logs the failure and the slot keeps what it held);
/// "Load" keeps the main save file aside first, then writes the slot's save game in its place and restarts the game
/// into it. An empty slot loads nothing.
/// </summary>
public sealed class SavegameCheats : IDisposable
{
    public const string QuickSave1PrefName = "QuickSave1";
    public const string QuickSave2PrefName = "QuickSave2";

    private readonly IKeyValueStore _settings;
    private readonly SavegameSaver _saver;
    private readonly ISavegameService _savegames;
    private readonly SavegamePath _mainFile;
    private readonly Func<IGameRestartService> _restart;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly SerialDisposable _overwrite = new();

    public SavegameCheats(IKeyValueStore settings, SavegameSaver saver, ISavegameService savegames, SavegamePath mainFile,
        Func<IGameRestartService> restart, TimeProvider time, ILoggerFactory loggerFactory)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _saver = saver ?? throw new ArgumentNullException(nameof(saver));
        _savegames = savegames ?? throw new ArgumentNullException(nameof(savegames));
        _mainFile = mainFile ?? throw new ArgumentNullException(nameof(mainFile));
        _restart = restart ?? throw new ArgumentNullException(nameof(restart));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<SavegameCheats>();
    }

    public void SaveToQuickSaveOne() => SaveQuickSave(QuickSave1PrefName);
    public void LoadQuickSaveOne() => LoadQuickSave(QuickSave1PrefName);
    public void SaveToQuickSaveTwo() => SaveQuickSave(QuickSave2PrefName);
    public void LoadQuickSaveTwo() => LoadQuickSave(QuickSave2PrefName);

    /// <summary>Stores the current save game under the slot's key; true when something was stored.</summary>
    public bool SaveQuickSave(string quickSavePrefName)
    {
        var text = _saver.Serialize();
        if (string.IsNullOrEmpty(text))
        {
            _logger.Error("Couldn't save Quick Savegame: there is no save game to store");
            return false;
        }
        _settings.SetString(quickSavePrefName, text);
        _settings.Save();
        _logger.Info("Saved Quick Savegame");
        return true;
    }

    /// <summary>Replaces the save game by the slot's and restarts into it; false when the slot is empty or the main file could not be kept aside.</summary>
    public bool LoadQuickSave(string quickSavePrefName)
    {
        var text = _settings.GetString(quickSavePrefName, "");
        if (string.IsNullOrEmpty(text))
        {
            _logger.Info("Couldn't load Quick Savegame because it's empty");
            return false;
        }
        try
        {
            KeepMainFileAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Error("Couldn't load Quick Savegame: the current save game could not be kept aside; nothing was replaced", e);
            return false;
        }
        _overwrite.Disposable = _savegames.OverwriteLocalSavegame(text).Take(1).Subscribe(_ => _restart().Restart());
        return true;
    }

    /// <summary>The main file as it was, beside it as "name.before-quick-load-yyyyMMddTHHmmssZ"; the copy's path, or null without a main file.</summary>
    public string? KeepMainFileAside()
    {
        if (!File.Exists(_mainFile.FullPath)) return null;
        var aside = _mainFile.FullPath + ".before-quick-load-" + _time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        File.Copy(_mainFile.FullPath, aside, overwrite: true);
        return aside;
    }

    public void Dispose() => _overwrite.Dispose();
}
