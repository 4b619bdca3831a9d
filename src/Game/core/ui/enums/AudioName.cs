namespace _Scripts.Core.Ui.Enums;

/// <summary>The sound clips the game plays.</summary>
public enum AudioName
{
    Music = 1,
    GenericTaDah = 2,
    BigTaDah = 3,
    PanelOpen = 4,
    UIInteract = 5,
}
