using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>One clip's requests: the loop flag and mute switch of the last request, and a request to play.</summary>
public sealed class AudioSourceModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _loop = new(false);
    private readonly ReactiveProperty<AudioChannel> _channel;
    private readonly ReactiveProperty<bool> _waitingToPlay = new(false);

    public AudioSourceModel(AudioName name, AudioChannel defaultAudioChannel)
    {
        Name = name;
        _channel = new ReactiveProperty<AudioChannel>(defaultAudioChannel).AddTo(Disposer);
        _loop.AddTo(Disposer);
        _waitingToPlay.AddTo(Disposer);
    }

    public AudioName Name { get; }
    public ReactiveProperty<bool> Loop => _loop;
    public ReactiveProperty<AudioChannel> Channel => _channel;
    public ReactiveProperty<bool> WaitingToPlay => _waitingToPlay;
}
