using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Runtime;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The desktop's sound card through Raylib. <see cref="TryOpen"/> opens it only when it can be opened; clips are
/// loaded from WAV data made in memory: streams (music) as Raylib music fed every frame, the rest as sounds.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private bool _closed;

    private RaylibAudioDevice()
    {
    }

    public bool IsAudible => !_closed;

    /// <summary>What is printed, once, when there is no sound device.</summary>
    public const string SilentNotice = "No sound device was found: the game runs silent.";

    /// <summary>
    /// Opens the sound card; null when there is none (then the game stays silent). The probing is quiet: Raylib's
    /// and the sound libraries' messages about devices that fail are held back, and one line says the game runs silent.
    /// </summary>
    /// <param name="traceLevel">Raylib's message level to restore after the probe (the host's own).</param>
    public static RaylibAudioDevice? TryOpen(TraceLogLevel traceLevel = TraceLogLevel.Warning)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            using (QuietNativeErrors.Begin()) Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(traceLevel);
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // No native library for this machine: no sound.
        }
        EngineLog.Warning(SilentNotice);
        return null;
    }

    /// <summary>Opens the sound card and makes it the engine's audio device; the silent device stays when it cannot be opened.</summary>
    public static RaylibAudioDevice? Install()
    {
        var device = TryOpen();
        if (device != null) AudioSystem.Device = device;
        return device;
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (_closed) return SilentAudioDevice.Instance.CreateVoice(clip);
        return clip.IsStream ? new MusicVoice(clip) : new SoundVoice(clip);
    }

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        if (ReferenceEquals(AudioSystem.Device, this)) AudioSystem.UseSilence();
        Raylib.CloseAudioDevice();
    }

    private static readonly byte[] WavType = ".wav\0"u8.ToArray();

    private sealed class SoundVoice : IAudioVoice
    {
        private readonly Sound _sound;
        private bool _playing;
        private bool _paused;
        private float _time;
        private readonly float _length;
        private float _volume = 1f;

        public SoundVoice(AudioClip clip)
        {
            var wav = clip.ToWav();
            Wave wave;
            fixed (byte* data = wav)
            fixed (byte* type = WavType)
                wave = Raylib.LoadWaveFromMemory((sbyte*)type, data, wav.Length);
            _sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
            _length = clip.Length;
        }

        public bool IsPlaying => _playing;
        public float Time => _time;
        public bool Loop { get; set; }

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = value;
                Raylib.SetSoundVolume(_sound, value);
            }
        }

        public void Play()
        {
            Raylib.StopSound(_sound);
            Raylib.PlaySound(_sound);
            _playing = true;
            _paused = false;
            _time = 0f;
        }

        public void Stop()
        {
            Raylib.StopSound(_sound);
            _playing = false;
            _paused = false;
            _time = 0f;
        }

        public void Pause()
        {
            if (!_playing) return;
            Raylib.PauseSound(_sound);
            _paused = true;
        }

        public void Resume()
        {
            if (!_paused) return;
            Raylib.ResumeSound(_sound);
            _paused = false;
        }

        public void Update(float seconds)
        {
            if (!_playing || _paused) return;
            _time += seconds;
            if (Raylib.IsSoundPlaying(_sound) && _time < _length + 0.25f) return;
            if (Loop) Play();
            else
            {
                _playing = false;
                _time = 0f;
            }
        }

        public void Dispose()
        {
            Raylib.StopSound(_sound);
            Raylib.UnloadSound(_sound);
        }
    }

    private sealed class MusicVoice : IAudioVoice
    {
        private Music _music;
        // Raylib reads the stream's data while it plays, so the WAV bytes live in native memory until unloaded.
        private readonly nint _data;
        private bool _playing;
        private bool _paused;
        private float _volume = 1f;
        private bool _loop;

        public MusicVoice(AudioClip clip)
        {
            var wav = clip.ToWav();
            _data = Marshal.AllocHGlobal(wav.Length);
            Marshal.Copy(wav, 0, _data, wav.Length);
            fixed (byte* type = WavType)
                _music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)_data, wav.Length);
            _music.Looping = false;
        }

        public bool IsPlaying => _playing;
        public float Time => _playing ? Raylib.GetMusicTimePlayed(_music) : 0f;

        public bool Loop
        {
            get => _loop;
            set
            {
                _loop = value;
                _music.Looping = value;
            }
        }

        public float Volume
        {
            get => _volume;
            set
            {
                _volume = value;
                Raylib.SetMusicVolume(_music, value);
            }
        }

        public void Play()
        {
            Raylib.StopMusicStream(_music);
            Raylib.PlayMusicStream(_music);
            _playing = true;
            _paused = false;
        }

        public void Stop()
        {
            Raylib.StopMusicStream(_music);
            _playing = false;
            _paused = false;
        }

        public void Pause()
        {
            if (!_playing) return;
            Raylib.PauseMusicStream(_music);
            _paused = true;
        }

        public void Resume()
        {
            if (!_paused) return;
            Raylib.ResumeMusicStream(_music);
            _paused = false;
        }

        public void Update(float seconds)
        {
            if (!_playing || _paused) return;
            Raylib.UpdateMusicStream(_music);
            if (Raylib.IsMusicStreamPlaying(_music)) return;
            if (_loop) Play();
            else _playing = false;
        }

        public void Dispose()
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
            Marshal.FreeHGlobal(_data);
        }
    }
}
