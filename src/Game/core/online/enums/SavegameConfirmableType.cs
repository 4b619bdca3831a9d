namespace _Scripts.Core.Online.Enums;

/// <summary>The cloud-save action the player is asked to confirm.</summary>
public enum SavegameConfirmableType
{
    Upload = 1,
    Download = 2,
    Cancel = 3,
}
