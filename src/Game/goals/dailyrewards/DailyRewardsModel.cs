using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Goals;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// Where the player stands in the daily-reward cycle: the last claimed day (<see cref="Day"/>, saved; one before the
/// first day while nothing of the running cycle is claimed), when it was claimed (local time, saved), the day claimed
/// next (<see cref="CurrentDay"/>) and whether a claim is allowed now.
/// </summary>
public sealed class DailyRewardsModel : AbstractModel
{
    private readonly DailyRewardsSavegame _savegame;
    private readonly ReactiveProperty<int> _currentDay = new();
    private readonly ReactiveProperty<bool> _isClaimable = new();

    public DailyRewardsModel(DailyRewardsSavegame savegame, IDailyRewardData data)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        ArgumentNullException.ThrowIfNull(data);
        MinDay = data.GetMinDay();
        MaxDay = data.GetMaxDay();
        Disposer.Add(_currentDay);
        Disposer.Add(_isClaimable);
        RecalculateDays();
    }

    public int MinDay { get; }
    public int MaxDay { get; }
    public int MaxDayForModulo => MaxDay + 1;

    public ReadOnlyReactiveProperty<int> Day => _savegame.Day;
    public ReadOnlyReactiveProperty<DateTime> ClaimedAt => _savegame.ClaimedAt;
    public ReadOnlyReactiveProperty<int> CurrentDay => _currentDay;
    public ReadOnlyReactiveProperty<bool> IsClaimable => _isClaimable;

    /// <summary>
    /// Brings the saved day into the table's cycle. A saved day at or past the table's last day (a save game from a
    /// longer table) is a finished cycle, so the next claim gives the first day again rather than none ever.
    /// </summary>
    public void RecalculateDays()
    {
        var saved = _savegame.Day.Value;
        _savegame.Day.Value = saved >= MaxDay || saved < MinDay - 1 ? MinDay - 1 : saved;
        _currentDay.Value = (_savegame.Day.Value + 1) % MaxDayForModulo;
    }

    /// <summary>Marks the current day claimed and moves on to the next; after the last day the cycle starts again.</summary>
    public void IncrementDay()
    {
        var claimed = _currentDay.Value;
        var next = (claimed + 1) % MaxDayForModulo;
        _savegame.Day.Value = next > MinDay ? claimed : MinDay - 1;
        _currentDay.Value = next;
    }

    public void SetClaimedAt(DateTime time) => _savegame.ClaimedAt.Value = time;

    public void SetIsClaimable(bool isClaimable) => _isClaimable.Value = isClaimable;
}
