using R3;

namespace _Scripts.Entities.Ui;

/// <summary>
/// The device's back key (Escape on the desktop). Presses pass only while no one holds the key off and a factory
/// is ready; every open visible element closes on one press.
/// </summary>
public interface IBackButtonService
{
    Observable<Unit> OnBackButtonPressed { get; }

    /// <summary>Whether nobody holds the back key off.</summary>
    bool IsEnabled { get; }

    /// <summary>false holds the key off, true releases one hold; the key works again once every hold is released.</summary>
    void SetIsEnabled(bool isEnabled);
}
