namespace _Scripts.Services.Debug.Console;

/// <summary>
/// The one change notification of every page: a value entry raises it with its own name after storing a new value, so
/// the console shows the new value at once.
/// </summary>
public sealed class DebugOptions
{
    public static DebugOptions Current { get; } = new();

    private DebugOptions() { }

    public event Action<object, string>? PropertyChanged;

    public void OnPropertyChanged(string propertyName) => PropertyChanged?.Invoke(this, propertyName);
}
