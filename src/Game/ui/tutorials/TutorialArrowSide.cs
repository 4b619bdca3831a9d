namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>On which side of what it points at a UI tutorial arrow stands (it points towards the target).</summary>
public enum TutorialArrowSide
{
    Above = 0,
    Below = 1,
    Left = 2,
    Right = 3,
}
