#if DEBUG_TOOLS
namespace _Scripts.Services.Savegame.Debug;

/// <summary>A save-game text shipped with debug builds; its name reads "version_description".</summary>
public sealed record PredefinedSavegame(string Name, string Text);
#endif
