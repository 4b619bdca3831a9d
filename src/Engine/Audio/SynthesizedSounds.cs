namespace Engine.Audio;

/// <summary>
/// The sounds the game uses, made from tones at start-up because there are no sound files: a looping music
/// track, an interface click, a small and a big fanfare and a panel-open swish. Clips are made once per name
/// and shared, and their tones are computed the first time a clip's samples are read (when it is first played).
/// </summary>
public static class SynthesizedSounds
{
    public const int SampleRate = 22050;
    public const string Music = "music";
    public const string Click = "click";
    public const string SmallFanfare = "fanfare-small";
    public const string BigFanfare = "fanfare-big";
    public const string PanelOpen = "panel-open";

    public static readonly IReadOnlyList<string> Names = [Music, Click, SmallFanfare, BigFanfare, PanelOpen];

    // Clips are made once per process and shared read-only; games on several threads (tests) may ask at once.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, AudioClip> Cache = new();

    /// <summary>The clip of that name; an unknown name is an <see cref="ArgumentException"/> listing the known ones.</summary>
    public static AudioClip Get(string name)
    {
        if (Cache.TryGetValue(name, out var clip)) return clip;
        clip = name switch
        {
            Music => new AudioClip(Music, MusicLength, SampleRate, MakeMusic, isStream: true),
            Click => new AudioClip(Click, ClickLength, SampleRate, MakeClick),
            SmallFanfare => new AudioClip(SmallFanfare, FanfareLength(big: false), SampleRate, () => MakeFanfare(big: false)),
            BigFanfare => new AudioClip(BigFanfare, FanfareLength(big: true), SampleRate, () => MakeFanfare(big: true)),
            PanelOpen => new AudioClip(PanelOpen, SwishLength, SampleRate, MakeSwish),
            _ => throw new ArgumentException($"No synthesized sound '{name}'. Known sounds: {string.Join(", ", Names)}.", nameof(name)),
        };
        return Cache.GetOrAdd(name, clip);
    }

    private static int ClickLength => (int)(0.05f * SampleRate);

    private static float[] MakeClick()
    {
        var s = new float[ClickLength];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)SampleRate;
            s[i] = 0.5f * MathF.Sin(2 * MathF.PI * 1400f * t) * MathF.Exp(-t * 90f);
        }
        return s;
    }

    private const float SwishSeconds = 0.18f;

    private static int SwishLength => (int)(SwishSeconds * SampleRate);

    private static float[] MakeSwish()
    {
        var s = new float[SwishLength];
        var phase = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            var p = i / (float)s.Length;
            phase += 2 * MathF.PI * (320f + 700f * p) / SampleRate;
            s[i] = 0.3f * MathF.Sin(phase) * MathF.Sin(MathF.PI * p);
        }
        return s;
    }

    /// <summary>A rising arpeggio ending on a held chord; the big one climbs an octave higher and holds longer.</summary>
    private static float[] FanfareNotes(bool big) => big ? [523.25f, 659.25f, 783.99f, 1046.5f] : [523.25f, 659.25f, 783.99f];

    private static float FanfareStep(bool big) => big ? 0.11f : 0.09f;

    private static float FanfareHold(bool big) => big ? 0.9f : 0.4f;

    private static int FanfareLength(bool big) => (int)((FanfareStep(big) * FanfareNotes(big).Length + FanfareHold(big)) * SampleRate);

    private static float[] MakeFanfare(bool big)
    {
        var notes = FanfareNotes(big);
        var step = FanfareStep(big);
        var hold = FanfareHold(big);
        var s = new float[FanfareLength(big)];
        for (var n = 0; n < notes.Length; n++)
        {
            var start = n * step;
            var last = n == notes.Length - 1;
            AddTone(s, notes[n], start, last ? hold + step : step * 1.6f, last ? 0.28f : 0.22f);
            if (last && big)
            {
                AddTone(s, notes[0], start, hold + step, 0.12f);
                AddTone(s, notes[2], start, hold + step, 0.12f);
            }
        }
        Normalize(s, 0.8f);
        return s;
    }

    /// <summary>Eight bars of a calm four-chord progression: a bass, an arpeggio and soft pads, looping seamlessly.</summary>
    private const float MusicBeat = 60f / 100f;
    private const int MusicBars = 8;

    private static int MusicLength => (int)(MusicBars * 4 * MusicBeat * SampleRate);

    private static float[] MakeMusic()
    {
        const float beat = MusicBeat;
        float[][] chords =
        [
            [261.63f, 329.63f, 392.00f],
            [220.00f, 261.63f, 329.63f],
            [174.61f, 220.00f, 261.63f],
            [196.00f, 246.94f, 293.66f],
        ];
        const int bars = MusicBars;
        var s = new float[MusicLength];
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = chords[bar % chords.Length];
            var barStart = bar * 4 * beat;
            AddTone(s, chord[0] / 2f, barStart, 4 * beat, 0.18f, soft: true);
            foreach (var f in chord) AddTone(s, f, barStart, 4 * beat, 0.05f, soft: true);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var f = chord[eighth % 3] * (eighth % 4 == 3 ? 2f : 1f);
                AddTone(s, f * 2f, barStart + eighth * beat / 2f, beat / 2f, 0.07f);
            }
        }
        Normalize(s, 0.6f);
        return s;
    }

    /// <summary>Adds a tone with a quick attack and a smooth release; soft tones are pure sines, others get an overtone.</summary>
    private static void AddTone(float[] into, float frequency, float start, float duration, float amplitude, bool soft = false)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        for (var i = 0; i < count && first + i < into.Length; i++)
        {
            var t = i / (float)SampleRate;
            var p = i / (float)count;
            var envelope = Math.Min(1f, t / 0.01f) * (soft ? MathF.Sin(MathF.PI * p) : MathF.Pow(1f - p, 1.5f));
            var w = MathF.Sin(2 * MathF.PI * frequency * t);
            if (!soft) w = 0.75f * w + 0.25f * MathF.Sin(4 * MathF.PI * frequency * t);
            into[first + i] += amplitude * envelope * w;
        }
    }

    private static void Normalize(float[] s, float peak)
    {
        var max = 0f;
        foreach (var v in s) max = Math.Max(max, Math.Abs(v));
        if (max <= 0f) return;
        var k = peak / max;
        for (var i = 0; i < s.Length; i++) s[i] *= k;
    }
}
