using Engine.Rendering;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>A sprite reference that builds its sprite on first use and can let it go again.</summary>
public sealed class DelayedSprite(string name, Func<Sprite> load)
{
    private readonly Func<Sprite> _load = load ?? throw new ArgumentNullException(nameof(load));
    private Sprite? _sprite;

    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));

    public bool IsLoaded => _sprite != null;

    public Sprite Load() => _sprite ??= _load();

    public void Unload() => _sprite = null;

    public override string ToString() => Name;
}
