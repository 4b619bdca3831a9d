#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Savegame;

/// <summary>The quick-save page: "Save" and "Load" under each of the two slots.</summary>
public sealed class SavegameDebugPage : IDebugOptionContainer
{
    public const string SaveLabel = "Save";
    public const string LoadLabel = "Load";

    public SavegameDebugPage(CheatsConfig config, SavegameCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        Entries =
        [
            DebugEntry.Button(config.QuickSaveCategoryOne, SaveLabel, cheats.SaveToQuickSaveOne),
            DebugEntry.Button(config.QuickSaveCategoryOne, LoadLabel, cheats.LoadQuickSaveOne),
            DebugEntry.Button(config.QuickSaveCategoryTwo, SaveLabel, cheats.SaveToQuickSaveTwo),
            DebugEntry.Button(config.QuickSaveCategoryTwo, LoadLabel, cheats.LoadQuickSaveTwo),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
