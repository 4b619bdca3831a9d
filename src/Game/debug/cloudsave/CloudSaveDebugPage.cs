#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.CloudSave;

/// <summary>The cloud-save page: the status the cloud-save panel shows.</summary>
public sealed class CloudSaveDebugPage : IDebugOptionContainer
{
    public CloudSaveDebugPage(CheatsConfig config, CloudSaveRestoreCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        Entries =
        [
            DebugEntry.Choice(config.CloudSaveRestore, "Cloud Save Status", cheats.GetCloudSaveStatus, v =>
            {
                cheats.SetCloudSaveStatus(v);
                DebugOptions.Current.OnPropertyChanged("CloudSaveRestoreStatus");
            }),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
