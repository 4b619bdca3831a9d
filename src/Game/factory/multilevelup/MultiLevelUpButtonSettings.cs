using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>One step of the level-up slider: its label and how many levels it buys, or the "max" step.</summary>
public sealed class MultiLevelUpButtonSettings(Text? text, int levelsToIncrease, bool isMaxLevel)
{
    private readonly int _levelsToIncrease = levelsToIncrease;

    public Text? Text { get; } = text;
    public bool IsMaxLevel { get; } = isMaxLevel;

    public int GetLevelsToIncrease() =>
        IsMaxLevel ? throw new InvalidOperationException("MultiLevelUpButton is set to MaxLevel") : _levelsToIncrease;
}
