#if DEBUG_TOOLS
namespace _Scripts.Services.Savegame.Debug;

/// <summary>One button of the predefined list: "v" and the version, the description, and the save game it loads.</summary>
public sealed record SavegameListEntry(string VersionLabel, string Description, PredefinedSavegame Savegame);
#endif
