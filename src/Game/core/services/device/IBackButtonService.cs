using R3;

namespace _Scripts.Core.Services.Device;

/// <summary>The device's back key (Escape on the desktop).</summary>
public interface IBackButtonService
{
    ReadOnlyReactiveProperty<bool> IsEnabled { get; }

    /// <summary>Presses passed on: only while enabled and while a built factory is shown.</summary>
    Observable<Unit> OnBackButtonPressed { get; }

    void SetIsEnabled(bool isEnabled);
}
