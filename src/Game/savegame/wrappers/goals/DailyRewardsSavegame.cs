using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Goals;

/// <summary>The last claimed daily-reward day (-1 for none) and its claim time in local wall-clock time.</summary>
public sealed class DailyRewardsSavegame : AbstractSavegame
{
    public DailyRewardsSavegame(DailyRewardsSavegameData? data)
        : base(data)
    {
        var d = data!;
        Day = SavegameProperty.Bind(d.Day, v => d.Day = v);
        ClaimedAt = SavegameProperty.BindPointInTime(d.ClaimedAtTicks, v => d.ClaimedAtTicks = v);
    }

    public ReactiveProperty<int> Day { get; }

    public ReactiveProperty<DateTime> ClaimedAt { get; }
}
