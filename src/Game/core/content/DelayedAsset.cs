namespace _Scripts.Core.Content;

/// <summary>A reference to an asset that is loaded only when asked for.</summary>
public sealed class DelayedAsset(string resourcePath, Func<string, object?> load)
{
    private readonly Func<string, object?> _load = load ?? throw new ArgumentNullException(nameof(load));

    public string ResourcePath { get; } = resourcePath ?? throw new ArgumentNullException(nameof(resourcePath));

    public object? LoadAsset() => _load(ResourcePath);
}
