using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>
/// One step of the level-up slider: its label, how many levels it buys, or the "max" step, and the tap area over its
/// label, which chooses the step as sliding to it does.
/// </summary>
public sealed class MultiLevelUpButtonSettings(Text? text, int levelsToIncrease, bool isMaxLevel, Button? labelButton = null)
{
    private readonly int _levelsToIncrease = levelsToIncrease;

    public Text? Text { get; } = text;
    public Button? LabelButton { get; } = labelButton;
    public bool IsMaxLevel { get; } = isMaxLevel;

    public int GetLevelsToIncrease() =>
        IsMaxLevel ? throw new InvalidOperationException("MultiLevelUpButton is set to MaxLevel") : _levelsToIncrease;
}
