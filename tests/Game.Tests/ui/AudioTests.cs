/*
 * Checks when clips play and how loud they are, by publishing events on the fixture's bus and
 * reading the audio sources. Build must come first in each test: it stores the two mute switches,
 * creates the settings manager and the AudioFactory over them, and returns the player model.
 * Source and CountPlays then work on the factory it left in _factory. Volume shows muting and the
 * play count shows requests that got through, so a silent clip and a clip that never started can
 * be told apart.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Audio;
using R3;

namespace Game.Tests.Ui;

public sealed class AudioTests : IDisposable
{
    private readonly UiShellFixture _ui = new(factoryReady: false);
    private StoredSettingsManager? _settings;
    private AudioFactory? _factory;

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The switches are stored before the settings manager is created, so that it starts from them;
    /// 0 means audible. The factory is initialized before it creates the audio.
    /// </summary>
    private AudioPlayerModel Build(int storedMusic = 0, int storedSfx = 0)
    {
        _ui.Host.Settings.SetInt(StoredSettingsManager.MusicMutedKey, storedMusic);
        _ui.Host.Settings.SetInt(StoredSettingsManager.SfxMutedKey, storedSfx);
        _settings = new StoredSettingsManager(_ui.Host.Settings, new SessionCredentialStore(), false);
        _factory = new AudioFactory(_ui.Disposal, Scenes.GamePlayParent, _ui.Bus, _ui.Root, _settings, _ui.Gate);
        _factory.Initialize();
        return _factory.CreateAudio();
    }

    /// <summary>
    /// Exactly one source view per name is expected; a missing or doubled one throws.
    /// </summary>
    private AudioSourceView Source(AudioName name) => _factory!.SourceViews.Single(v => v.AudioSourceModel!.Name == name);

    /// <summary>
    /// Counts how often the source is told to play, and returns a function so that the caller reads
    /// the current count after each event. Subscribe before publishing, or earlier plays may be
    /// missed.
    /// </summary>
    private Func<int> CountPlays(AudioName name)
    {
        var plays = 0;
        Source(name).AudioSourceModel!.WaitingToPlay.Where(w => w).Subscribe(_ => plays++);
        return () => plays;
    }

    [Fact]
    public void Any_non_zero_stored_switch_counts_as_muted_and_is_rewritten_as_one()
    {
        var player = Build(storedMusic: 0, storedSfx: 2);

        Assert.True(player.SoundEffectsMuted.Value);
        Assert.False(player.MusicMuted.Value);
        // The default of -1 is neither 0 nor 1, so a key that was never written cannot pass for a
        // stored switch.
        Assert.Equal(1, _ui.Host.Settings.GetInt(StoredSettingsManager.SfxMutedKey, -1));
        Assert.Equal(0, Source(AudioName.UIInteract).Source.Volume);
    }

    [Fact]
    public void Muted_music_starts_silent_and_unmuting_raises_the_volume_without_restarting_it()
    {
        var player = Build(storedMusic: 1);
        var plays = CountPlays(AudioName.Music);
        // Music plays here without any OnFactoryInitializedEvent; only sound effects wait for a
        // factory.
        _ui.Bus.Publish(new PlayAudioEvent(AudioName.Music, true, AudioChannel.Music));
        var music = Source(AudioName.Music).Source;
        Assert.True(music.IsPlaying);
        Assert.True(music.Loop);
        Assert.Equal(0, music.Volume);

        player.MusicMuted.Value = false;

        Assert.Equal(1, music.Volume);
        // Still one play: unmuting changes the volume of the clip already running and sends no new
        // request.
        Assert.Equal(1, plays());
        Assert.Equal(0, _ui.Host.Settings.GetInt(StoredSettingsManager.MusicMutedKey, -1));
    }

    [Fact]
    public void Sound_effects_play_once_per_request_only_while_a_factory_is_ready()
    {
        Build();
        var plays = CountPlays(AudioName.BigTaDah);
        var request = new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects);

        _ui.Bus.Publish(request);
        Assert.Equal(0, plays());

        // Sent twice on purpose: if a second ready event doubled the handling, the one request
        // after it would count 2 instead of 1.
        _ui.Bus.Publish(new OnFactoryInitializedEvent());
        _ui.Bus.Publish(new OnFactoryInitializedEvent());
        _ui.Bus.Publish(request);
        Assert.Equal(1, plays());

        // A factory change closes the way for sound effects again, so the next request leaves the
        // count at 1.
        _ui.Bus.Publish(new TriggerFactoryChangeEvent(Factory.D1_F1_CopperFactory));
        _ui.Bus.Publish(request);
        Assert.Equal(1, plays());
    }

    [Fact]
    public void A_rewarded_video_silences_every_source_and_its_end_restores_each_channels_switch()
    {
        // Sound effects start muted and music does not, so the end of the video must give
        // different volumes, 1 and 0; raising every source alike would fail.
        var player = Build(storedSfx: 1);
        _ui.Bus.Publish(new PlayAudioEvent(AudioName.Music, true, AudioChannel.Music));

        _ui.Bus.Publish(new RewardedVideoAdStartedEvent(AdLocation.IdleCash));
        Assert.All(_factory!.SourceViews, v => Assert.Equal(0, v.Source.Volume));

        _ui.Bus.Publish(new RewardedVideoAdEndedEvent(AdLocation.IdleCash, RewardResult.Rewarded, "Local", false));
        Assert.Equal(1, Source(AudioName.Music).Source.Volume);
        Assert.Equal(0, Source(AudioName.PanelOpen).Source.Volume);
        Assert.True(player.SoundEffectsMuted.Value);
    }

    [Fact]
    public void The_last_request_names_the_channel_whose_switch_mutes_the_clip()
    {
        var player = Build();
        _ui.Bus.Publish(new OnFactoryInitializedEvent());
        // This clip is asked for on the music channel, so the music switch takes it to 0, while
        // BigTaDah, which was not requested there, stays at 1.
        _ui.Bus.Publish(new PlayAudioEvent(AudioName.GenericTaDah, false, AudioChannel.Music));

        player.MusicMuted.Value = true;

        Assert.Equal(0, Source(AudioName.GenericTaDah).Source.Volume);
        Assert.Equal(1, Source(AudioName.BigTaDah).Source.Volume);
    }
}
