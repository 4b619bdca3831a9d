/*
 * Supplies what AudioFactory needs to build the sound sources: it instantiates the template once
 * per entry of the clip list and gives each source that entry's name, channel and clip.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using Engine;
using Engine.Audio;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>The game's clips (synthesised: there are no recorded sounds) and the template of one audio source.</summary>
public sealed class AudioConfig : AbstractConfig
{
    public Template<AudioSourceView> AudioSourcePrefab { get; init; } = new("AudioSource", root =>
    {
        // AudioSourceView.Source looks for this component and adds one itself only when none is
        // found.
        root.AddComponent<AudioSource>();
        return root.AddComponent<AudioSourceView>();
    });

    /// <summary>
    /// AudioPlayerController plays each source whose name matches a request, so a name listed twice
    /// would sound twice.
    /// </summary>
    public IReadOnlyList<AudioFile> AudioFiles { get; init; } =
    [
        new(AudioName.Music, AudioChannel.Music, SynthesizedSounds.Get(SynthesizedSounds.Music)),
        new(AudioName.GenericTaDah, AudioChannel.SoundEffects, SynthesizedSounds.Get(SynthesizedSounds.SmallFanfare)),
        new(AudioName.BigTaDah, AudioChannel.SoundEffects, SynthesizedSounds.Get(SynthesizedSounds.BigFanfare)),
        new(AudioName.PanelOpen, AudioChannel.SoundEffects, SynthesizedSounds.Get(SynthesizedSounds.PanelOpen)),
        new(AudioName.UIInteract, AudioChannel.SoundEffects, SynthesizedSounds.Get(SynthesizedSounds.Click)),
    ];
}
