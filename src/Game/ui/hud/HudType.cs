namespace _Scripts.Entities.Ui.Hud;

/// <summary>The colour of a HUD's bars.</summary>
public enum HudType
{
    Gold = 0,
    Blue = 1,
    Gray = 2,
    Orange = 3,
}
