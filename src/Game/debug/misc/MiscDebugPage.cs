/*
 * Builds its debug entries once, in the constructor, as delegates into the given cheats object, so
 * the toggle reads the current switch value instead of a copy.
 */
namespace _Scripts.Services.Cheats;

/// <summary>The misc page: delayed buttons on or off, "Use Dummy Video" and "Reset Game".</summary>
public sealed class MiscDebugPage : IDebugOptionContainer
{
    public MiscDebugPage(CheatsConfig config, MiscCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.MiscCategory;
        Entries =
        [
            DebugEntry.Toggle(c, "Delayed Buttons", () => cheats.DelayedButtonsEnabled, v =>
            {
                cheats.DelayedButtonsEnabled = v;
                // Comes after the assignment, so a listener that reads the switch sees the new
                // value; nameof yields only "DelayedButtonsEnabled".
                DebugOptions.Current.OnPropertyChanged(nameof(cheats.DelayedButtonsEnabled));
            }),
            DebugEntry.Button(c, "Use Dummy Video", cheats.UseDummyVideo),
            DebugEntry.Button(c, "Reset Game", cheats.ResetGame),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
