/*
 * Plays synthesized clips on audio sources and checks their state as the StepHost advances time.
 * Most tests run on the silent device, which the constructor selects for each test, so no sound
 * card is needed. The last playback test swaps in the desktop device if one opens. Other tests
 * check the clips themselves: sample range, WAV size, and samples made on first read.
 */
using Engine.Audio;
using Engine.Desktop;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public class AudioSourceTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();

    public AudioSourceTests() => AudioSystem.UseSilence();

    private static AudioSource Source(string clip, bool loop = false) =>
        new SceneObject(clip).AddComponent(new AudioSource { Clip = SynthesizedSounds.Get(clip), Loop = loop });

    [Fact]
    public void The_headless_host_plays_silently_keeping_time()
    {
        var fanfare = Source(SynthesizedSounds.SmallFanfare);
        var music = Source(SynthesizedSounds.Music, loop: true);
        fanfare.Play();
        music.Play();
        Assert.True(fanfare.IsPlaying && music.IsPlaying);
        _host.RunSeconds(0.25f);
        Assert.Equal(0.25f, fanfare.Time, 3);
        // Together with the 0.25 s already played this passes the fanfare's end, so a source that
        // does not loop has stopped.
        _host.RunSeconds(fanfare.Clip!.Length);
        Assert.False(fanfare.IsPlaying);
        // The music has now run for longer than its own length and plays on only because it loops.
        _host.RunSeconds(music.Clip!.Length);
        Assert.True(music.IsPlaying);
        Assert.False(AudioSystem.IsAudible);
    }

    [Fact]
    public void Playing_again_restarts_and_volume_changes_do_not_stop_it()
    {
        var click = Source(SynthesizedSounds.BigFanfare);
        click.Play();
        _host.RunSeconds(0.5f);
        click.Volume = 0f;
        Assert.True(click.IsPlaying);
        // Play on a source that is already playing starts it again from 0 instead of going on from
        // 0.5 s.
        click.Play();
        Assert.Equal(0f, click.Time);
        // Volume is held to at most 1, so 3 reads back as 1.
        click.Volume = 3f;
        Assert.Equal(1f, click.Volume);
    }

    [Fact]
    public void Disabling_the_object_stops_the_sound_and_a_source_without_clip_does_nothing()
    {
        var music = Source(SynthesizedSounds.Music, loop: true);
        music.Play();
        music.SceneObject.SetActive(false);
        Assert.False(music.IsPlaying);
        var empty = new SceneObject("none").AddComponent<AudioSource>();
        empty.Play();
        Assert.False(empty.IsPlaying);
    }

    [Fact]
    public void Synthesized_clips_exist_for_every_name_and_unknown_names_are_refused()
    {
        foreach (var name in SynthesizedSounds.Names)
        {
            var clip = SynthesizedSounds.Get(name);
            Assert.InRange(clip.Length, 0.03f, 30f);
            Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
            var wav = clip.ToWav();
            // A WAV header of 44 bytes, then two bytes for each sample: 1000 samples would give
            // 2044 bytes.
            Assert.Equal(44 + clip.Samples.Length * 2, wav.Length);
            Assert.Equal(clip.Length, clip.Samples.Length / (float)clip.SampleRate);
        }
        Assert.True(SynthesizedSounds.Get(SynthesizedSounds.Music).IsStream);
        var e = Assert.Throws<ArgumentException>(() => SynthesizedSounds.Get("drums"));
        Assert.Contains(SynthesizedSounds.Click, e.Message);
    }

    [Fact]
    public void A_clip_made_on_demand_is_made_once_when_first_read_and_must_have_its_announced_length()
    {
        var made = 0;
        // Announces 4 samples at 2 a second, so the length of 2 s is known without calling the
        // factory. The counter shows that the first read of Samples calls it and later reads reuse
        // the same array.
        var clip = new AudioClip("tone", 4, 2, () => { made++; return [0f, 0.5f, -0.5f, 0f]; });
        Assert.Equal(2f, clip.Length);
        Assert.Equal(0, made);
        Assert.Equal(4, clip.Samples.Length);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1, made);

        // One sample is made where 4 were announced. The error comes when Samples is read, as the
        // constructor does not run the factory.
        var wrong = new AudioClip("short", 4, 2, () => [0f]);
        var e = Assert.Throws<InvalidOperationException>(() => wrong.Samples);
        Assert.Contains("'short'", e.Message);
    }

    [Fact]
    public void The_desktop_device_plays_the_clips_when_a_sound_card_opens_and_is_absent_otherwise()
    {
        using var device = RaylibAudioDevice.TryOpen();
        // Without a sound card the test still checks that the system stays silent, then ends.
        if (device == null)
        {
            Assert.False(AudioSystem.IsAudible);
            return;
        }
        AudioSystem.Device = device;
        var sources = SynthesizedSounds.Names.Select(n => Source(n, loop: n == SynthesizedSounds.Music)).ToList();
        foreach (var s in sources) s.Play();
        _host.RunSeconds(0.25f);
        Assert.True(sources.All(s => s.IsPlaying));
        // The device is disposed when this method returns, before the host is, so the sources are
        // destroyed while it is still open.
        foreach (var s in sources) s.SceneObject.DestroyImmediate();
    }
}
