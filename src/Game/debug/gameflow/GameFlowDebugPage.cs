#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.GameFlow;

/// <summary>The game-flow page of the misc category: delayed buttons on or off, "Use Dummy Video" and "Reset Game".</summary>
public sealed class GameFlowDebugPage : IDebugOptionContainer
{
    public GameFlowDebugPage(CheatsConfig config, GameFlowCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.MiscCategory;
        Entries =
        [
            DebugEntry.Toggle(c, "Delayed Buttons", () => cheats.DelayedButtonsEnabled, v =>
            {
                cheats.DelayedButtonsEnabled = v;
                DebugOptions.Current.OnPropertyChanged(nameof(cheats.DelayedButtonsEnabled));
            }),
            DebugEntry.Button(c, "Use Dummy Video", cheats.UseDummyVideo),
            DebugEntry.Button(c, "Reset Game", cheats.ResetGame),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
