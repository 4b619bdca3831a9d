using _Scripts.Core.SceneSwitching;
using Engine.Injection;

namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>Per scene kind, the installer of the persistent context that the scene's later loads take as parent.</summary>
public sealed class PersistentContextConfig
{
    public PersistentContextConfig(IEnumerable<PersistentContextSetting>? settings = null) => Settings = (settings ?? []).ToList();

    public IReadOnlyList<PersistentContextSetting> Settings { get; }

    /// <summary>The first setting's installer for the scene; a scene without a setting is an error.</summary>
    public Action<DiContainer> GetContextPrefab(Scenes scene) =>
        Settings.FirstOrDefault(s => s.Scene == scene)?.Installer
        ?? throw new ArgumentException($"No persistent context is configured for the scene {scene}.", nameof(scene));
}
