namespace _Scripts.Core.Ui.Enums;

/// <summary>The mixer channel a sound plays on.</summary>
public enum AudioChannel
{
    SoundEffects = 1,
    Music = 2,
}
