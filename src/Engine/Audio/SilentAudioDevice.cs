namespace Engine.Audio;

/// <summary>
/// The device of the headless host and of machines without sound: voices keep time as if they played
/// (a one-shot effect stops at its end, a loop goes round) but make no sound.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public static readonly SilentAudioDevice Instance = new();

    public bool IsAudible => false;

    public IAudioVoice CreateVoice(AudioClip clip) => new Voice(clip.Length);

    private sealed class Voice(float length) : IAudioVoice
    {
        private bool _paused;

        public bool IsPlaying { get; private set; }
        public float Time { get; private set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1f;

        public void Play()
        {
            IsPlaying = true;
            _paused = false;
            Time = 0f;
        }

        public void Stop()
        {
            IsPlaying = false;
            _paused = false;
            Time = 0f;
        }

        public void Pause()
        {
            if (IsPlaying) _paused = true;
        }

        public void Resume() => _paused = false;

        public void Update(float seconds)
        {
            if (!IsPlaying || _paused) return;
            Time += seconds;
            if (Time < length) return;
            if (Loop && length > 0f) Time %= length;
            else Stop();
        }

        public void Dispose() => Stop();
    }
}
