namespace _Scripts.Core.SceneSwitching.Enums;

/// <summary>Where a scene stands: not there, asked for and not yet loaded, or loaded.</summary>
public enum SceneLoadState
{
    Unloaded = 0,
    Loading = 1,
    Loaded = 2,
}
