/*
 * Copies the id and play time once into observable properties, so later changes on either side do
 * not reach the other.
 */
using R3;

namespace _Scripts.Services.Savegame.Interim;

// Stand-in until the save-game wrappers land; replaced by them.
public sealed class MetaSavegame
{
    public MetaSavegame(MetaSavegameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        SavegameId = new ReactiveProperty<string>(data.SavegameId);
        // For example, 36,000,000,000 ticks become one hour.
        OverallPlaytime = new ReactiveProperty<TimeSpan>(TimeSpan.FromTicks(data.OverallPlayTimeTicks));
    }

    public ReactiveProperty<string> SavegameId { get; }
    public ReactiveProperty<TimeSpan> OverallPlaytime { get; }
}
