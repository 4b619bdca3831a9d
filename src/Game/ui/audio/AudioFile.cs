using _Scripts.Core.Ui.Enums;
using Engine.Audio;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>One configured clip: which sound it is, the mute switch it starts on, and the clip itself.</summary>
public sealed record AudioFile(AudioName AudioName, AudioChannel DefaultAudioChannel, AudioClip Clip);
