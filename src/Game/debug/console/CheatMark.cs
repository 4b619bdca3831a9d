using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Online.CloudSave;
using Engine.Injection;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Pages;
#endif

namespace _Scripts.Services.Debug.Console;

/// <summary>
/// Marks this device's game as cheated once an entry of a cheat page was used (the console's own page list does not
/// count): the stored setting that data-platform records read for their cheater flag, and the debug mark of cloud
/// uploads.
/// </summary>
public sealed class CheatMark(DebugConsole console, StoredSettingsManager settings, CheatsConfig config, Func<SavegameDataConnection?> cloud) : IInitializable, IDisposable
{
    public bool HasCheated => settings.GetIntPref(StoredSettingsManager.CheatsUsedKey, 0) == 1;

    public void Initialize()
    {
        console.EntryUsed += OnEntryUsed;
        if (cloud() is { } connection) connection.DebugMark = () => HasCheated;
    }

    private void OnEntryUsed(DebugEntry entry)
    {
        if (entry.Category == MainDebugPage.Category || entry.Category == config.CheatsCategory || HasCheated) return;
        settings.SetIntPref(StoredSettingsManager.CheatsUsedKey, 1);
    }

    public void Dispose() => console.EntryUsed -= OnEntryUsed;
}
