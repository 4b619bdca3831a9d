using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Goals;

/// <summary>The last claimed daily-reward day (-1 for none) and its local claim time.</summary>
public class DailyRewardsSavegameData : AbstractSavegameData
{
    public int Day;

    public long ClaimedAtTicks;
}
