namespace _Scripts.Entities.Ui.Hud;

/// <summary>Which of a HUD's bars show.</summary>
public enum HudVisibility
{
    Both = 0,
    Top = 1,
    Bottom = 2,
}
