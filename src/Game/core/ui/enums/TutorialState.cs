namespace _Scripts.Core.Ui.Enums;

/// <summary>The state of one tutorial, stored as its number.</summary>
public enum TutorialState
{
    BeforeTutorial = 1,
    TutorialRunning = 2,
    AfterTutorial = 3,
}
