namespace Engine.Audio;

/// <summary>Where sound goes: the desktop's sound card, or nowhere.</summary>
public interface IAudioDevice
{
    /// <summary>False for the silent device.</summary>
    bool IsAudible { get; }
    IAudioVoice CreateVoice(AudioClip clip);
}
