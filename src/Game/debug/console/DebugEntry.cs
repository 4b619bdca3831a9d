namespace _Scripts.Services.Debug.Console;

/// <summary>
/// One row of a console page: its category, label and sort priority (lower first inside the category), and what it
/// does. A button runs <see cref="Run"/>; a value entry reads through <see cref="Read"/> and writes through
/// <see cref="Write"/>. A number entry may carry a range (values outside are clamped) and an increment (the step of its
/// minus and plus buttons); a whole-number entry rounds what is written; a choice entry cycles through <see cref="Choices"/>.
/// </summary>
public sealed class DebugEntry
{
    public required string Category { get; init; }
    public required string Label { get; init; }
    public int Sort { get; init; }
    public DebugEntryKind Kind { get; init; }
    public Action? Run { get; init; }
    public Func<object>? Read { get; init; }
    public Action<object>? Write { get; init; }
    public double Min { get; init; } = double.MinValue;
    public double Max { get; init; } = double.MaxValue;
    public double Increment { get; init; } = 1;
    public bool WholeNumber { get; init; }
    public IReadOnlyList<object> Choices { get; init; } = [];

    public static DebugEntry Button(string category, string label, Action run, int sort = 0) =>
        new() { Category = category, Label = label, Sort = sort, Kind = DebugEntryKind.Button, Run = run ?? throw new ArgumentNullException(nameof(run)) };

    public static DebugEntry Number(string category, string label, Func<double> read, Action<double> write, int sort = 0,
        double min = double.MinValue, double max = double.MaxValue, double increment = 1, bool wholeNumber = false)
    {
        ArgumentNullException.ThrowIfNull(read);
        ArgumentNullException.ThrowIfNull(write);
        if (!(min <= max)) throw new ArgumentException($"The range of '{label}' is empty.", nameof(min));
        return new()
        {
            Category = category, Label = label, Sort = sort, Kind = DebugEntryKind.Number, Read = () => read(), Write = v => write((double)v),
            Min = min, Max = max, Increment = increment, WholeNumber = wholeNumber,
        };
    }

    public static DebugEntry Toggle(string category, string label, Func<bool> read, Action<bool> write, int sort = 0) =>
        new() { Category = category, Label = label, Sort = sort, Kind = DebugEntryKind.Toggle, Read = () => read(), Write = v => write((bool)v) };

    public static DebugEntry Choice<TEnum>(string category, string label, Func<TEnum> read, Action<TEnum> write, int sort = 0) where TEnum : struct, Enum =>
        new()
        {
            Category = category, Label = label, Sort = sort, Kind = DebugEntryKind.Choice, Read = () => read(), Write = v => write((TEnum)v),
            Choices = Enum.GetValues<TEnum>().Cast<object>().ToArray(),
        };

    public static DebugEntry Text(string category, string label, Func<string> read, Action<string> write, int sort = 0) =>
        new() { Category = category, Label = label, Sort = sort, Kind = DebugEntryKind.Text, Read = () => read(), Write = v => write((string)v) };

    /// <summary>A number brought into this entry's range (and rounded for a whole-number entry); not-a-number is refused.</summary>
    public double Clamp(double value)
    {
        if (double.IsNaN(value)) throw new ArgumentException($"'{Label}' takes a number.", nameof(value));
        var clamped = Math.Clamp(value, Min, Max);
        return WholeNumber ? Math.Round(clamped) : clamped;
    }

    /// <summary>The choice after the current one, wrapping round.</summary>
    public object NextChoice(object current)
    {
        if (Choices.Count == 0) throw new InvalidOperationException($"'{Label}' has no choices.");
        var index = Choices.ToList().IndexOf(current);
        return Choices[(index + 1) % Choices.Count];
    }
}
