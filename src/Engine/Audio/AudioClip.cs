namespace Engine.Audio;

/// <summary>
/// A sound held in memory as mono samples in -1..1. A clip marked <see cref="IsStream"/> (music) is fed to the
/// device piece by piece every frame; other clips are loaded whole as effects. A clip may be made on demand: its
/// samples are then produced the first time they are read, so a clip that is never played costs nothing.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;
    private readonly int _sampleCount;

    public AudioClip(string name, float[] samples, int sampleRate, bool isStream = false)
        : this(name, sampleRate, isStream, (samples ?? throw new ArgumentNullException(nameof(samples))).Length, new Lazy<float[]>(samples))
    {
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="makeSamples"/> produces when they are first read.</summary>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<float[]> makeSamples, bool isStream = false)
        : this(name, sampleRate, isStream, sampleCount, MadeOnDemand(name, sampleCount, makeSamples))
    {
    }

    private AudioClip(string name, int sampleRate, bool isStream, int sampleCount, Lazy<float[]> samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        Name = name;
        SampleRate = sampleRate;
        IsStream = isStream;
        _sampleCount = sampleCount;
        _samples = samples;
    }

    public string Name { get; }
    public float[] Samples => _samples.Value;
    public int SampleRate { get; }
    public bool IsStream { get; }
    /// <summary>Length in seconds.</summary>
    public float Length => _sampleCount / (float)SampleRate;

    private static Lazy<float[]> MadeOnDemand(string name, int sampleCount, Func<float[]> makeSamples)
    {
        ArgumentNullException.ThrowIfNull(makeSamples);
        return new Lazy<float[]>(() =>
        {
            var samples = makeSamples();
            if (samples == null || samples.Length != sampleCount)
                throw new InvalidOperationException($"The clip '{name}' was to have {sampleCount} samples but was made with {samples?.Length.ToString() ?? "none"}.");
            return samples;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The clip as a 16-bit mono PCM WAV file, the form the desktop device loads from memory.</summary>
    public byte[] ToWav()
    {
        var dataBytes = Samples.Length * 2;
        using var ms = new MemoryStream(44 + dataBytes);
        using (var w = new BinaryWriter(ms, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            w.Write("RIFF"u8);
            w.Write(36 + dataBytes);
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write((short)1);
            w.Write(SampleRate);
            w.Write(SampleRate * 2);
            w.Write((short)2);
            w.Write((short)16);
            w.Write("data"u8);
            w.Write(dataBytes);
            foreach (var s in Samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }
        return ms.ToArray();
    }

    public override string ToString() => Name;
}
