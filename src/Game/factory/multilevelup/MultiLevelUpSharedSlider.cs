namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>
/// The step last chosen on the level-up panels that share their slider: those panels open on it. One per game,
/// bound in <c>GamePlayParent</c>'s context, so every gameplay scene of a game shares it and a restart (or a second
/// game in the same process) starts again at the first step.
/// </summary>
public sealed class MultiLevelUpSharedSlider
{
    public float Value { get; set; }
}
