#if DEBUG_TOOLS
namespace _Scripts.Services.Savegame.Debug;

/// <summary>The save games a tester can start a debug session from.</summary>
public sealed class PredefinedSavegames
{
    public List<PredefinedSavegame> PredefinedSavegamesList { get; init; } = new();
    public List<PredefinedSavegame> PredefinedTestSavegamesList { get; init; } = new();
    public PredefinedSavegame? PresentationSavegameLow { get; init; }
    public PredefinedSavegame? PresentationSavegameMeduim { get; init; }
    public PredefinedSavegame? PresentationSavegameHigh { get; init; }
}
#endif
