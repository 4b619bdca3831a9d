namespace _Scripts.Entities.Ui.Hud;

/// <summary>How long a bubble the player tapped stays away.</summary>
public enum BubbleDismissalType
{
    None = 0,
    PerAppSession = 1,
    PerFactorySession = 2,
}
