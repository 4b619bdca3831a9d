using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>The running consumable boosts and the timed income boost factors.</summary>
public sealed class AllActiveBoostsSavegame : AbstractSavegame
{
    private readonly AllActiveBoostsSavegameData _data;
    private readonly ObservableList<ActiveBoostSavegame> _allActiveBoosts;
    private readonly ObservableList<TimedBoostFactorSavegame> _allTimedBoostFactors;

    public AllActiveBoostsSavegame(AllActiveBoostsSavegameData? data)
        : base(data)
    {
        _data = data!;
        _allActiveBoosts = WrapList(_data.AllActiveBoosts, nameof(_data.AllActiveBoosts), CreateActiveBoostsSavegame);
        _allTimedBoostFactors = WrapList(_data.AllTimedBoostFactors, nameof(_data.AllTimedBoostFactors), CreateTimedBoostFactorSavegame);
        HasFirstBoostHasExpiredOwnershipSavegame = new OwnershipSavegame(_data.HasFirstBoostHasExpiredOwnershipSavegameData);
    }

    public IReadOnlyObservableList<ActiveBoostSavegame> AllActiveBoosts => _allActiveBoosts;

    public IReadOnlyObservableList<TimedBoostFactorSavegame> AllTimedBoostFactors => _allTimedBoostFactors;

    public OwnershipSavegame HasFirstBoostHasExpiredOwnershipSavegame { get; }

    /// <summary>A new wrapper over the node; stores nothing.</summary>
    public static ActiveBoostSavegame CreateActiveBoostsSavegame(ActiveBoostSavegameData? data) => new(data);

    /// <summary>A new wrapper over the node; stores nothing.</summary>
    public static TimedBoostFactorSavegame CreateTimedBoostFactorSavegame(TimedBoostFactorSavegameData? data) => new(data);

    /// <summary>Appends the node to the stored factors and its wrapper to the collection.</summary>
    public TimedBoostFactorSavegame AddTimedBoostFactorSavegameFromData(TimedBoostFactorSavegameData data)
    {
        var savegame = CreateTimedBoostFactorSavegame(data);
        RequireList(_data.AllTimedBoostFactors, nameof(_data.AllTimedBoostFactors)).Add(data);
        _allTimedBoostFactors.Add(savegame);
        return savegame;
    }

    /// <summary>
    /// Removes the first factor with exactly these start, end and factor values from the
    /// collection and its node from the stored list; nothing happens when there is none.
    /// </summary>
    public void RemoveTimedBoostFactorSavegame(DateTime startAt, DateTime endAt, double factor)
    {
        foreach (var candidate in _allTimedBoostFactors)
        {
            if (candidate.StartAt.Value.Ticks == startAt.Ticks
                && candidate.EndAt.Value.Ticks == endAt.Ticks
                && candidate.Factor.Value.Equals(factor))
            {
                _allTimedBoostFactors.Remove(candidate);
                _data.AllTimedBoostFactors?.Remove(candidate.Data);
                return;
            }
        }
    }
}
