#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Settings;

/// <summary>The stored-settings page: the platform sign-in opt-out, the privacy keys, and wiping every stored setting.</summary>
public sealed class StoredSettingsDebugPage : IDebugOptionContainer
{
    public StoredSettingsDebugPage(CheatsConfig config, StoredSettingsCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.PlayerPrefsCategory;
        Entries =
        [
            DebugEntry.Toggle(c, "Platform Sign-In Opted Out", cheats.GetHasPlatformSignInOptedOut, v =>
            {
                cheats.SetPlatformSignInOptedOut(v);
                DebugOptions.Current.OnPropertyChanged("PlatformSignInOptedOut");
            }),
            DebugEntry.Button(c, "Print Privacy Keys", cheats.PrintPrivacyKeys, 1),
            DebugEntry.Button(c, "Clear Privacy Keys", cheats.ClearPrivacyKeys, 2),
            DebugEntry.Button(c, "Delete Stored Settings", cheats.DeleteAllStoredSettings, 3),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
