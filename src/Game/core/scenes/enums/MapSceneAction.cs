namespace _Scripts.Core.SceneSwitching.Enums;

/// <summary>What a transfer asks the map scene to do on arrival.</summary>
public enum MapSceneAction
{
    None = 0,
    OpenTooltip = 1,
    FocusFactory = 2,
}
