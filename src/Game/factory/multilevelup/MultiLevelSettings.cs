using _Scripts.Entities.FactoryFloor.MultiLevelUp.Enums;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>One in-world arrow above a building: the step size it stands for, its image and its flash.</summary>
public sealed class MultiLevelSettings
{
    public Text? UpgradeLevel { get; init; }
    public SceneObject? UpgradeAvailableImage { get; init; }
    public SceneObject? UpgradeAvailableHighlight { get; init; }
    public CanvasGroup? UpgradeAvailableHighlightCanvasGroup { get; init; }
    public int LevelToShowAt { get; init; }
    public ArrowAnimState AnimState { get; set; }

    public bool IsActive => UpgradeAvailableImage?.ActiveSelf ?? false;
    public bool IsAnimating => AnimState != ArrowAnimState.Idle;
    public bool IsLooping => AnimState == ArrowAnimState.Looping;
}
