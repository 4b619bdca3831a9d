namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>
/// When the market's floating "sold" labels show: one at once, and sales in quick succession 0.5 s apart. The queue
/// of waiting labels is capped; sales beyond the cap are dropped from view (their cash is earned all the same), so
/// many transporters cannot grow the backlog without bound.
/// </summary>
public sealed class SoldLabelQueue
{
    public const double Spacing = 0.5;
    public const int MaxScheduled = 4;

    private double _lastShown = double.NegativeInfinity;
    private double _nextFree = double.NegativeInfinity;

    public int Scheduled { get; private set; }

    /// <summary>The delay in seconds after <paramref name="now"/> at which this sale's label shows, or null when it is dropped.</summary>
    public double? Schedule(double now)
    {
        if (Scheduled >= MaxScheduled) return null;
        var at = Math.Max(now, Math.Max(_lastShown + Spacing, _nextFree));
        if (now - _lastShown >= Spacing && Scheduled == 0) at = now;
        Scheduled++;
        _nextFree = at + Spacing;
        return at - now;
    }

    /// <summary>A scheduled label was shown.</summary>
    public void Shown(double now)
    {
        _lastShown = now;
        if (Scheduled > 0) Scheduled--;
    }
}
