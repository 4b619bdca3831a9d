using System.Diagnostics;
using _Scripts.Core.Domain;
using _Scripts.Services.Startup.GameScene;

namespace Brightworks.Benchmarks;

/// <summary>The time from one built loading group to the next (the work of the group's frame), and the median of such times.</summary>
internal sealed class LoadGroupTimer : IFactoryLoadingObserver
{
    private readonly Stopwatch _watch = new();
    private Dictionary<int, double> _times = new();

    public void Start()
    {
        _times = new Dictionary<int, double>();
        _watch.Restart();
    }

    public Dictionary<int, double> Take() => _times;

    public void OnGroupBuilt(Factory factory, int step)
    {
        _times[step] = _watch.Elapsed.TotalMilliseconds;
        _watch.Restart();
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
