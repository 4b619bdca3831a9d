using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// The boosts' share of an idle span that ends now: each recorded period adds (factor − 1) × the part of the span it
/// covered. A period still running counts up to now; one that ended before the span began adds nothing. A span of
/// 0 s covers nothing and gives 0 (the share would be 0/0).
/// </summary>
public sealed class ConsumableBoostIdleController(ITimedBoostFactorCollectionModel history, ITimeService time) : AbstractController
{
    private readonly ITimedBoostFactorCollectionModel _history = history ?? throw new ArgumentNullException(nameof(history));
    private readonly ITimeService _time = time ?? throw new ArgumentNullException(nameof(time));

    /// <summary>The extra income factor of the last <paramref name="idleSeconds"/>; 0 without any record.</summary>
    public double GetEffectiveIncomeBoostFactor(double idleSeconds)
    {
        var records = _history.TimedBoostFactorModels;
        if (records.Count == 0 || !(idleSeconds > 0)) return 0;
        var now = _time.ClientUtcNow;
        var sum = 0.0;
        for (var i = 0; i < records.Count; i++)
            sum += GetEffectiveFactor(records[i], idleSeconds, now) - 1;
        return sum;
    }

    public static double GetEffectiveFactor(ITimedBoostFactorModel record, double idleSeconds, DateTime now) =>
        GetActiveBoostTimeProportion(record, idleSeconds, now) * (record.Factor.CurrentValue - 1) + 1;

    /// <summary>The share of [now − idleSeconds, now] that the record covers, from 0 to 1; 0 for a span of 0 s.</summary>
    public static double GetActiveBoostTimeProportion(ITimedBoostFactorModel record, double idleSeconds, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (!(idleSeconds > 0)) return 0;
        var spanStart = now.AddSeconds(-idleSeconds);
        var end = record.EndAt.CurrentValue > now ? now : record.EndAt.CurrentValue;
        var start = record.StartAt.CurrentValue < spanStart ? spanStart : record.StartAt.CurrentValue;
        return Math.Max(0, (end - start).TotalSeconds) / idleSeconds;
    }
}
