using R3;

namespace _Scripts.Entities.Ui.Availability;

/// <summary>Whether something can be had right now.</summary>
public interface IAvailabilityModel
{
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
