/*
 * Holds the purchase records in a list whose key is each record's BundleId, not its TransactionId.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The local statistics of purchases.</summary>
public class AllIapStatisticsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("BundleId")]
    public List<IapStatisticSavegameData>? AllIapStatistics;
}
