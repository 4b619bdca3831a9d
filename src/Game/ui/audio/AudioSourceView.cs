/*
 * Connects one engine audio source to its request model and to the shared mute switches. Setup
 * needs both models assigned beforehand, then subscribes to them until the view is disposed.
 * AudioPlayerController writes the loop flag and channel before it signals WaitingToPlay, so
 * playback starts with the settings of the current request.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using Engine.Audio;
using R3;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>
/// Plays one clip on request and sets its volume from the mute switch of the channel its last request named; every
/// source is silent while a rewarded video plays. Muting changes only the volume, never the playback.
/// </summary>
public sealed class AudioSourceView : AbstractView
{
    private AudioSource? _audioSource;

    public AudioClip? AudioClip { get; set; }
    public AudioSourceModel? AudioSourceModel { get; set; }
    public AudioPlayerModel? AudioPlayerModel { get; set; }
    public IEventBus? EventBus { get; set; }

    public AudioSource Source => _audioSource ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();

    protected override void Setup()
    {
        var model = AudioSourceModel ?? throw new InvalidOperationException(SceneObject.Name + ": AudioSourceView has no source model.");
        var player = AudioPlayerModel ?? throw new InvalidOperationException(SceneObject.Name + ": AudioSourceView has no player model.");
        Source.Clip = AudioClip;
        // Skip(1) drops the value a ReactiveProperty replays on subscription, and Where ignores
        // the reset to false made inside the handler, so the handler does not trigger itself.
        model.WaitingToPlay.Skip(1).Where(waiting => waiting).Subscribe(_ =>
        {
            model.WaitingToPlay.Value = false;
            Source.Loop = model.Loop.Value;
            Source.Play();
        }).AddTo(Disposer!);
        player.MusicMuted.Subscribe(_ => UpdateMuteState()).AddTo(Disposer!);
        player.SoundEffectsMuted.Subscribe(_ => UpdateMuteState()).AddTo(Disposer!);
        // The replayed channel can be skipped because the two mute subscriptions above have
        // already run UpdateMuteState with it.
        model.Channel.Skip(1).Subscribe(_ => UpdateMuteState()).AddTo(Disposer!);
        if (EventBus != null)
        {
            EventBus.Receive<RewardedVideoAdStartedEvent>().Subscribe(_ => Source.Volume = 0).AddTo(Disposer!);
            // The volume is worked out anew from the switches, so a mute changed during the video
            // takes effect.
            EventBus.Receive<RewardedVideoAdEndedEvent>().Subscribe(_ => UpdateMuteState()).AddTo(Disposer!);
        }
    }

    /// <summary>
    /// Only the switch of the current channel counts: on Music with MusicMuted true the volume is
    /// 0, while on SoundEffects with SoundEffectsMuted false it is 1, whatever MusicMuted says.
    /// </summary>
    public void UpdateMuteState()
    {
        var muted = AudioSourceModel!.Channel.Value switch
        {
            AudioChannel.SoundEffects => AudioPlayerModel!.SoundEffectsMuted.Value,
            AudioChannel.Music => AudioPlayerModel!.MusicMuted.Value,
            _ => throw new InvalidOperationException("Unknown audio channel"),
        };
        Source.Volume = muted ? 0 : 1;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
