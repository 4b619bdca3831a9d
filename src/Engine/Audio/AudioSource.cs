using Engine.Animation;

namespace Engine.Audio;

/// <summary>
/// Plays one clip on the scene object: <see cref="Play"/> starts it from its beginning (again if it plays),
/// <see cref="Loop"/> repeats it, <see cref="Volume"/> (0..1) sets its loudness without stopping it. Looping
/// music is a stream that the frame loop keeps fed; effects are loaded whole. Disabling or destroying the
/// source stops it.
/// </summary>
public sealed class AudioSource : Component, IFrameAnimated
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private IAudioDevice? _voiceDevice;
    private bool _loop;
    private float _volume = 1f;
    private bool _firstEnable = true;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            ReleaseVoice();
            _clip = value;
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_voice != null) _voice.Loop = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (_voice != null) _voice.Volume = _volume;
        }
    }

    public bool PlayOnAwake { get; set; }
    public bool IsPlaying => _voice?.IsPlaying == true;
    /// <summary>Seconds into the clip.</summary>
    public float Time => _voice?.Time ?? 0f;

    /// <summary>Starts the clip from its beginning; without a clip nothing happens.</summary>
    public void Play()
    {
        var voice = EnsureVoice();
        if (voice == null) return;
        voice.Loop = _loop;
        voice.Volume = _volume;
        voice.Play();
    }

    public void Stop() => _voice?.Stop();
    public void Pause() => _voice?.Pause();
    public void UnPause() => _voice?.Resume();

    void IFrameAnimated.AdvanceFrame(float deltaTime, float unscaledDeltaTime) => _voice?.Update(unscaledDeltaTime);

    protected internal override void OnEnable()
    {
        AnimationDriver.Register(this);
        if (_firstEnable && PlayOnAwake) Play();
        _firstEnable = false;
    }

    protected internal override void OnDisable()
    {
        AnimationDriver.Unregister(this);
        _voice?.Stop();
    }

    protected internal override void OnDestroy()
    {
        AnimationDriver.Unregister(this);
        ReleaseVoice();
    }

    private IAudioVoice? EnsureVoice()
    {
        if (_clip == null) return null;
        var device = AudioSystem.Device;
        if (_voice != null && ReferenceEquals(_voiceDevice, device)) return _voice;
        ReleaseVoice();
        try
        {
            _voice = device.CreateVoice(_clip);
        }
        catch (Exception) when (device.IsAudible)
        {
            // A sound card that fails to load a clip must not stop the game: that source stays silent.
            _voice = SilentAudioDevice.Instance.CreateVoice(_clip);
        }
        _voiceDevice = device;
        return _voice;
    }

    private void ReleaseVoice()
    {
        _voice?.Dispose();
        _voice = null;
        _voiceDevice = null;
    }
}
