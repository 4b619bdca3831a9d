namespace Brightworks.BackendLoad;

/// <summary>What a load run measured: counts, the save faults found, and the latencies of each kind of call.</summary>
public sealed class LoadReport
{
    public required int Players { get; init; }
    public required TimeSpan Elapsed { get; init; }
    public required long Requests { get; init; }
    public required long Failures { get; init; }
    /// <summary>Loads that did not return the player's last saved copy (missing or older).</summary>
    public required long LostSaves { get; init; }
    /// <summary>Loads that returned another player's save.</summary>
    public required long CrossedSaves { get; init; }
    /// <summary>Latencies in milliseconds of sign-ins, saves and loads together.</summary>
    public required double[] WorkLatenciesMs { get; init; }
    /// <summary>Latencies in milliseconds of the authenticated no-op calls made in the same run.</summary>
    public required double[] NoOpLatenciesMs { get; init; }

    public double RequestsPerSecond => Requests / Elapsed.TotalSeconds;

    /// <summary>The p95 latency of the work calls over that of the no-op calls.</summary>
    public double P95Ratio => Percentile(WorkLatenciesMs, 95) / Percentile(NoOpLatenciesMs, 95);

    public static double Percentile(double[] sorted, double p)
    {
        if (sorted.Length == 0) return double.NaN;
        var rank = (int)Math.Ceiling(p / 100 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public string Describe()
    {
        double W(double p) => Percentile(WorkLatenciesMs, p);
        double N(double p) => Percentile(NoOpLatenciesMs, p);
        return $"{Players} players, {Elapsed.TotalSeconds:F1} s: {Requests:N0} requests, {RequestsPerSecond:N0} requests/s, {Failures} failed\n" +
               $"  sign-in/save/load: p50 {W(50):F2} ms, p95 {W(95):F2} ms, p99 {W(99):F2} ms ({WorkLatenciesMs.Length:N0} calls)\n" +
               $"  no-op:             p50 {N(50):F2} ms, p95 {N(95):F2} ms, p99 {N(99):F2} ms ({NoOpLatenciesMs.Length:N0} calls)\n" +
               $"  p95 ratio {P95Ratio:F2} (target at most 5)\n" +
               $"  lost saves {LostSaves}, crossed saves {CrossedSaves} (target 0 and 0)";
    }
}
