using _Scripts.Entities.Ui;
using _Scripts.Services.BackButton;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The back key as a panel sees it that other panels open over (the assignment panel under the worker card): a press
/// that finds one of those open belongs to them, so only the top panel closes. Which panels were open is read when the
/// press arrives, before any panel closes on it, so it must be made before the panels that cover.
/// </summary>
public sealed class CoveredBackButton : IBackButtonService, IDisposable
{
    private readonly IBackButtonService _inner;
    private readonly List<IVisibleModel> _covers = [];
    private readonly IDisposable _atPress;
    private bool _coveredAtPress;

    public CoveredBackButton(IBackButtonService inner)
    {
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        _atPress = inner.OnBackButtonPressed.Subscribe(_ => _coveredAtPress = _covers.Any(c => c.Visible.CurrentValue));
    }

    /// <summary>A panel that opens over this one: while it is open the back key is its own.</summary>
    public void AddCover(IVisibleModel cover) => _covers.Add(cover ?? throw new ArgumentNullException(nameof(cover)));

    public ReadOnlyReactiveProperty<bool> IsEnabled => _inner.IsEnabled;

    public Observable<Unit> OnBackButtonPressed => _inner.OnBackButtonPressed.Where(_ => !_coveredAtPress);

    public void SetIsEnabled(bool isEnabled) => _inner.SetIsEnabled(isEnabled);

    public void Dispose() => _atPress.Dispose();
}
