namespace Engine.Audio;

/// <summary>One clip loaded on an audio device, played, stopped and updated by an <see cref="AudioSource"/>.</summary>
public interface IAudioVoice : IDisposable
{
    bool IsPlaying { get; }
    /// <summary>Seconds into the clip.</summary>
    float Time { get; }
    bool Loop { get; set; }
    /// <summary>0..1.</summary>
    float Volume { get; set; }
    /// <summary>Plays from the start; a playing voice starts again from its beginning.</summary>
    void Play();
    void Stop();
    void Pause();
    void Resume();
    /// <summary>Called every frame with real seconds: streams feed the device, one-shot effects notice their end.</summary>
    void Update(float seconds);
}
