using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Ui.Reminder;

/// <summary>The pulse that reminds the player to tap a workstation: 1 at the start of each pulse, falling to 0.</summary>
public sealed class WorkstationClickReminderModel : AbstractModel
{
    private readonly ReactiveProperty<float> _pulseScaleFactor = new(1f);

    public WorkstationClickReminderModel() => _pulseScaleFactor.AddTo(Disposer);

    public ReadOnlyReactiveProperty<float> PulseScaleFactor => _pulseScaleFactor;

    public void SetPulseScaleFactor(float value) => _pulseScaleFactor.Value = value;
}
