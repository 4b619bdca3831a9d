using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.FreeSuperCash;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// The free super cash for a video from the misc table: the super cash it pays ("SuperCashVideoSuperCashAmount") and
/// the interval after a claim, in seconds ("RegularRewardTimeInterval"), which is both the longest and the one step of
/// its timer. Initialize checks both values, so a bad table stops the start rather than the first claim.
/// </summary>
public sealed class RegularRewardImporter(MiscEntity? miscEntity) : AbstractRegularRewardImporter
{
    public const string SuperCashAmountKey = "SuperCashVideoSuperCashAmount";
    public const string IntervalKey = "RegularRewardTimeInterval";

    private Dictionary<string, MiscEntity.Param>? _rows;

    public override void Initialize()
    {
        var table = miscEntity ?? throw new NullReferenceException("_miscEntity is Null");
        _rows = table.Params.ToDictionary(p => p.MiscKey ?? "");
        foreach (var key in new[] { SuperCashAmountKey, IntervalKey })
        {
            var value = Value(key);
            if (!(value > 0) || double.IsInfinity(value)) throw new ArgumentException($"MiscEntity: {key} is {value}; it must be above 0.");
        }
    }

    public override double GetSuperCashReward(int identifier) => Value(KeyOf(identifier, SuperCashAmountKey));

    public override double MaxDuration(int dataIdentifier) => Value(KeyOf(dataIdentifier, IntervalKey));

    public override double TimePerExtension(int dataIdentifier) => Value(KeyOf(dataIdentifier, IntervalKey));

    /// <summary>Only the video super cash has data; any other identifier is an error naming it.</summary>
    private static string KeyOf(int identifier, string key) => (RegularReward)identifier == RegularReward.VideoRewardSuperCash
        ? key
        : throw new ArgumentOutOfRangeException(nameof(identifier), identifier, "Unknown RegularReward type in RegularRewardImporter: " + (RegularReward)identifier);

    private double Value(string key)
    {
        var rows = _rows ?? throw new NullReferenceException("_miscEntity is Null");
        return rows.TryGetValue(key, out var row) ? row.MiscValue : throw new KeyNotFoundException($"The misc table has no {key}.");
    }
}
