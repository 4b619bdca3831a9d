using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>Runs one boost kind's countdown and copies its state into the entry model.</summary>
public sealed class ActiveConsumableBoostController : AbstractController
{
    private readonly DurationController _countdown;
    private readonly DurationModel _countdownModel;
    private readonly IEventBus _eventBus;

    public ActiveConsumableBoostController(ActiveConsumableBoostModel model, DurationController countdown, DurationModel countdownModel, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(model);
        _countdown = countdown ?? throw new ArgumentNullException(nameof(countdown));
        _countdownModel = countdownModel ?? throw new ArgumentNullException(nameof(countdownModel));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        model.BoostType.Subscribe(t => countdown.SetDataIdentifier((int)t)).AddTo(Disposer);
        countdownModel.RemainingSeconds.Subscribe(model.SetRemainingSeconds).AddTo(Disposer);
        countdownModel.IsActive.Subscribe(model.SetIsActive).AddTo(Disposer);
    }

    /// <summary>Plays the fanfare and starts the countdown now.</summary>
    public void ActivateBoost()
    {
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        _countdown.StartNow();
    }

    /// <summary>Lengthens a running countdown; does nothing to one that does not run.</summary>
    public void ExtendBoostBySeconds(double seconds)
    {
        if (_countdownModel.IsActive.CurrentValue) _countdown.ExtendTimeBySeconds(seconds);
    }
}
