using _Scripts.Core.Ui.Enums;

namespace _Scripts.Core.Models.Clicking;

/// <summary>Asks the audio player to play a clip on a channel.</summary>
public sealed class PlayAudioEvent(AudioName audio, bool loop, AudioChannel channel)
{
    public AudioName Audio { get; } = audio;
    public bool Loop { get; } = loop;
    public AudioChannel Channel { get; } = channel;
}
