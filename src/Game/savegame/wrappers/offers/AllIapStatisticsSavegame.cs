using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>
/// The local statistics of purchases. Every change of the collection rewrites the stored list
/// from it, with new entries; pruning keeps the newest 40 entries of any age.
/// </summary>
public sealed class AllIapStatisticsSavegame : AbstractSavegame
{
    public const int MaxAmountOfSavegames = 40;

    private readonly AllIapStatisticsSavegameData _data;
    private readonly ObservableList<IapStatisticsSavegame> _iapStatisticsSavegames;

    public AllIapStatisticsSavegame(AllIapStatisticsSavegameData? data)
        : base(data)
    {
        _data = data!;
        _iapStatisticsSavegames = WrapList(_data.AllIapStatistics, nameof(_data.AllIapStatistics), e => new IapStatisticsSavegame(e));
        _iapStatisticsSavegames.ObserveChanged().Subscribe(_ => WriteIapStatisticsSavegameDatas());
    }

    public IReadOnlyObservableList<IapStatisticsSavegame> IapStatisticsSavegames => _iapStatisticsSavegames;

    /// <summary>Appends a wrapper the caller built over a new node.</summary>
    public void AddIapStatisticsSavegame(IapStatisticsSavegame iapStatistic)
    {
        ArgumentNullException.ThrowIfNull(iapStatistic);
        _iapStatisticsSavegames.Add(iapStatistic);
    }

    /// <summary>Walking the entries newest first, removes every entry after the 40th.</summary>
    public void RemoveOldIapStatisticsSavegames()
    {
        var counter = 0;
        foreach (var entry in StatisticsPruning.NewestFirst(_iapStatisticsSavegames, e => e.IapBoughtTimestampSavegameData))
        {
            counter++;
            if (counter > MaxAmountOfSavegames)
            {
                _iapStatisticsSavegames.Remove(entry);
            }
        }
    }

    /// <summary>Replaces the stored list with new entries made from the collection, in its order.</summary>
    public void WriteIapStatisticsSavegameDatas()
    {
        _data.AllIapStatistics = _iapStatisticsSavegames
            .Select(e => new IapStatisticSavegameData
            {
                BundleId = (int)e.BundleId,
                IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = e.IapBoughtTimestampSavegameData.DateTime.CurrentValue.Ticks },
                TransactionId = e.TransactionId,
            })
            .ToList();
    }
}
