using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Shell;
using R3;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>
/// Routes every <see cref="global::_Scripts.Core.Models.Clicking.PlayAudioEvent"/> to the sources of its clip: music at any time, sound effects only while
/// the factory-ready gate is open (requests outside it are dropped, not queued). The gate is one switch, so a
/// second factory initialization never makes a request play twice.
/// </summary>
public sealed class AudioPlayerController : AbstractController
{
    private readonly IReadOnlyList<AudioSourceModel> _sourceModels;

    public AudioPlayerController(IEventBus eventBus, IReadOnlyList<AudioSourceModel> sourceModels, FactoryReadyGate factoryReadyGate)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(factoryReadyGate);
        _sourceModels = sourceModels ?? throw new ArgumentNullException(nameof(sourceModels));
        eventBus.Receive<PlayAudioEvent>()
            .Where(e => e.Channel == AudioChannel.Music || (e.Channel == AudioChannel.SoundEffects && factoryReadyGate.IsFactoryReady.CurrentValue))
            .Subscribe(OnPlayAudioEvent)
            .AddTo(Disposer);
    }

    private void OnPlayAudioEvent(PlayAudioEvent request)
    {
        foreach (var model in _sourceModels)
        {
            if (model.Name != request.Audio) continue;
            model.Loop.Value = request.Loop;
            model.Channel.Value = request.Channel;
            model.WaitingToPlay.OnNext(true);
        }
    }
}
