using System.Globalization;
using System.Text;
using Engine.Runtime;

namespace Engine.Diagnostics;

/// <summary>
/// Named whole-number counters a developer adds to while tracing the game, reported to the engine's log. Outside a
/// debug build every operation but <see cref="Reset"/> does nothing and the outputs are empty.
/// </summary>
public sealed class CounterService(bool isDebugBuild)
{
    // Insertion order is kept for the report: a list of names beside the values.
    private Dictionary<string, int> _measurements = new();
    private List<string> _order = new();

    public IReadOnlyDictionary<string, int> Measurements => _measurements;

    public void Reset()
    {
        _measurements = new Dictionary<string, int>();
        _order = new List<string>();
    }

    public void Clear(string id)
    {
        if (!isDebugBuild) return;
        if (_measurements.Remove(id)) _order.Remove(id);
    }

    public void Add(string key, int amount) => Change(key, amount);
    public void Subtract(string key, int amount) => Change(key, -amount);
    public void TickUp(string key) => Add(key, 1);
    public void TickDown(string key) => Subtract(key, 1);

    public void Set(string key, int value)
    {
        if (!isDebugBuild) return;
        if (!_measurements.ContainsKey(key)) _order.Add(key);
        _measurements[key] = value;
    }

    public string GetOutput(string key)
    {
        if (!isDebugBuild) return "";
        if (_measurements.TryGetValue(key, out var value)) return "Counter " + key + ": " + value.ToString(CultureInfo.InvariantCulture);
        EngineLog.Error("Trying to get output for non-existing counter: " + key);
        return "Counter " + key + ": DOES NOT EXIST";
    }

    public void Print(string id)
    {
        if (isDebugBuild) EngineLog.Info(GetOutput(id));
    }

    public void PrintAll()
    {
        if (!isDebugBuild) return;
        var text = new StringBuilder("All measurements: \n");
        foreach (var key in _order) text.Append(GetOutput(key)).Append('\n');
        EngineLog.Info(text.ToString());
    }

    private void Change(string key, int by)
    {
        if (!isDebugBuild) return;
        if (_measurements.TryGetValue(key, out var value))
            _measurements[key] = unchecked(value + by);
        else
        {
            _order.Add(key);
            _measurements[key] = by;
        }
    }
}
