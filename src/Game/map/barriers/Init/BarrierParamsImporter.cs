using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction;
using Engine.Injection;

namespace _Scripts.Entities.Map.Barriers.Init;

/// <summary>
/// The barrier parameters: seconds one skip video cuts, videos in a row before the cooldown, and the cooldown, which
/// as timed data is both the maximum and the extension step of the skip-video cooldown whatever the identifier.
/// </summary>
public sealed class BarrierParamsImporter(BarrierParamsEntity parameters) : AbstractImporter, IInitializable, ITimedData, ITimeReductionRewardData
{
    public const string AdSkipDurationKey = "AdSkipDuration";
    public const string AdCountKey = "AdCount";
    public const string AdCooldownDurationKey = "AdCooldownDuration";

    private readonly Dictionary<string, BarrierParamsEntity.Param> _rows = new(StringComparer.Ordinal);

    public void Initialize()
    {
        _rows.Clear();
        foreach (var row in parameters.Params) _rows.Add(row.BarrierParamName ?? "", row);
    }

    public double GetAdSkipDuration() => _rows[AdSkipDurationKey].Value;
    public double GetAdCount() => _rows[AdCountKey].Value;
    public double GetAdCooldownDuration() => _rows[AdCooldownDurationKey].Value;

    public double MaxDuration(int identifier) => GetAdCooldownDuration();
    public double TimePerExtension(int identifier) => GetAdCooldownDuration();
}
