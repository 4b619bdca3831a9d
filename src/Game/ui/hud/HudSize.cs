namespace _Scripts.Entities.Ui.Hud;

/// <summary>The height of a HUD's top bar.</summary>
public enum HudSize
{
    Normal = 0,
    TopDouble = 1,
}
