/*
 * Holds three factory-wide figures as reactive properties that start at 0.
 * AllWorkstationsStatsController calculates them and pushes them in through the setters, while
 * readers get read-only views. The model does no arithmetic, and setting an unchanged value
 * notifies nobody.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>The factory's totals over the statistics of all its workstations.</summary>
public sealed class AllWorkstationsStatsModel : AbstractModel
{
    private readonly ReactiveProperty<double> _currentTotalNeedsPerMinute = new(0);
    private readonly ReactiveProperty<double> _totalCashProducedPerMinute = new(0);
    /// <summary>
    /// The largest need of a single workstation, not a sum: needs of 30, 50 and 20 give 50 here and
    /// 100 in the total.
    /// </summary>
    private readonly ReactiveProperty<double> _highestNeedsPerMinute = new(0);

    public AllWorkstationsStatsModel()
    {
        Disposer.Add(_currentTotalNeedsPerMinute);
        Disposer.Add(_totalCashProducedPerMinute);
        Disposer.Add(_highestNeedsPerMinute);
    }

    public ReadOnlyReactiveProperty<double> CurrentTotalNeedsPerMinute => _currentTotalNeedsPerMinute;
    public ReadOnlyReactiveProperty<double> TotalCashProducedPerMinute => _totalCashProducedPerMinute;
    public ReadOnlyReactiveProperty<double> HighestNeedsPerMinute => _highestNeedsPerMinute;

    public void SetCurrentNeedsPerMinute(double value) => _currentTotalNeedsPerMinute.Value = value;
    public void SetCurrentCashPerMinute(double value) => _totalCashProducedPerMinute.Value = value;
    public void SetHighestNeedsPerMinute(double value) => _highestNeedsPerMinute.Value = value;
}
