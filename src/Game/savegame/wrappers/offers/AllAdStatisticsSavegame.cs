using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>
/// The local statistics of watched rewarded videos. Every change of the collection rewrites the
/// stored list from it, with new entries; pruning keeps the newest 40 entries at most 7 days old.
/// </summary>
public sealed class AllAdStatisticsSavegame : AbstractSavegame
{
    public const int MaxDurationToKeepStatisticInDays = 7;
    public const int MaxAmountOfSavegames = 40;

    private readonly AllAdStatisticsSavegameData _data;
    private readonly ObservableList<AdStatisticsSavegame> _adStatisticsSavegames;

    public AllAdStatisticsSavegame(AllAdStatisticsSavegameData? data)
        : base(data)
    {
        _data = data!;
        _adStatisticsSavegames = WrapList(_data.AllAdStatistics, nameof(_data.AllAdStatistics), e => new AdStatisticsSavegame(e));
        _adStatisticsSavegames.ObserveChanged().Subscribe(_ => WriteAdStatisticsSavegameDatas());
    }

    public IReadOnlyObservableList<AdStatisticsSavegame> AdStatisticsSavegames => _adStatisticsSavegames;

    /// <summary>Appends a wrapper the caller built over a new node.</summary>
    public void AddAdStatisticSavegame(AdStatisticsSavegame adStatistic)
    {
        ArgumentNullException.ThrowIfNull(adStatistic);
        _adStatisticsSavegames.Add(adStatistic);
    }

    /// <summary>
    /// Walking the entries newest first, removes every entry after the 40th and every entry more
    /// than 7 days older than <paramref name="currentTime"/>; one exactly 7 days old stays.
    /// </summary>
    public void RemoveOldAdStatisticsSavegames(DateTime currentTime)
    {
        var maxAge = TimeSpan.FromDays(MaxDurationToKeepStatisticInDays);
        var counter = 0;
        foreach (var entry in StatisticsPruning.NewestFirst(_adStatisticsSavegames, e => e.AdWatchedTimestampSavegameData))
        {
            counter++;
            var age = currentTime.Ticks - entry.AdWatchedTimestampSavegameData.DateTime.CurrentValue.Ticks;
            if (counter > MaxAmountOfSavegames || age > maxAge.Ticks)
            {
                _adStatisticsSavegames.Remove(entry);
            }
        }
    }

    /// <summary>Replaces the stored list with new entries made from the collection, in its order.</summary>
    public void WriteAdStatisticsSavegameDatas()
    {
        _data.AllAdStatistics = _adStatisticsSavegames
            .Select(e => new AdStatisticsSavegameData
            {
                AdLocation = (int)e.AdLocation,
                AdWatchedTimestamp = new TimeStampSavegameData { TimeInTicks = e.AdWatchedTimestampSavegameData.DateTime.CurrentValue.Ticks },
            })
            .ToList();
    }
}
