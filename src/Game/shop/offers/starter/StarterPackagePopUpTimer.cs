namespace _Scripts.Entities.Shop.Offers.Starter;

/// <summary>
/// Shared by every starter-package pop-up of the scene: true while one of them waits its half second, so that two are
/// never enqueued together. The controller that set it clears it when its wait ends or when it is disposed during the
/// wait (a scene change), so a later pop-up is never blocked for the rest of the run.
/// </summary>
public sealed class StarterPackagePopUpTimer
{
    public bool IsTimerRunning { get; set; }
}
