using _Scripts.Core.Services.Device;

namespace _Scripts.Entities.Ui.Features;

/// <summary>
/// Counts the delayed buttons that hold the back key off: the first hold switches the key off, and only the release
/// of the last hold switches it on again, so a short wait that ends never re-enables the key while a longer one runs.
/// </summary>
public sealed class BackButtonHolds(IBackButtonService backButtonService)
{
    private readonly IBackButtonService _backButtonService = backButtonService ?? throw new ArgumentNullException(nameof(backButtonService));

    public int Count { get; private set; }

    public void Hold()
    {
        if (Count++ == 0) _backButtonService.SetIsEnabled(false);
    }

    public void Release()
    {
        if (Count == 0) return;
        if (--Count == 0) _backButtonService.SetIsEnabled(true);
    }
}
