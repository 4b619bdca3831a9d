using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// The back key as a panel or screen sees it that other panels open over (the assignment panel under the worker card,
/// the card under the purchase confirmation, the settings under the language panel, the map's super-worker screen
/// under the worker panel and the map's offers): those panels take a press first, whichever heard it first. A press
/// passes only while none of them is open and none of them closed on it in this frame, so one press closes the top
/// panel only. Covers that do not answer the back key (the store's purchase sheet) hold it back while they show.
/// A cover may be added before or after the panel that reads this is made.
/// </summary>
public sealed class CoveredBackButton : IBackButtonService, IDisposable
{
    private readonly IBackButtonService _inner;
    private readonly FrameProvider _frames;
    private readonly List<PanelController> _covers = [];
    private readonly List<Func<bool>> _shownCovers = [];
    private readonly CompositeDisposable _disposer = new();
    private long _coverClosedAtFrame = -1;

    public CoveredBackButton(IBackButtonService inner, FrameProvider frames)
    {
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
    }

    /// <summary>A panel that opens over this one: while it is open, and on the press that closes it, no press passes.</summary>
    public void AddCover(PanelController cover)
    {
        ArgumentNullException.ThrowIfNull(cover);
        _covers.Add(cover);
        cover.OnPanelClosed.Where(source => source == CloseSource.BackButton)
            .Subscribe(_ => _coverClosedAtFrame = _frames.GetFrameCount()).AddTo(_disposer);
    }

    /// <summary>A cover that is no panel and does not close on the back key: while <paramref name="isShown"/>, no press passes.</summary>
    public void AddCover(Func<bool> isShown)
    {
        ArgumentNullException.ThrowIfNull(isShown);
        _shownCovers.Add(isShown);
    }

    public ReadOnlyReactiveProperty<bool> IsEnabled => _inner.IsEnabled;

    public Observable<Unit> OnBackButtonPressed => _inner.OnBackButtonPressed
        .Where(_ => _coverClosedAtFrame != _frames.GetFrameCount() && !_covers.Any(c => c.IsVisible) && !_shownCovers.Any(shown => shown()));

    public void SetIsEnabled(bool isEnabled) => _inner.SetIsEnabled(isEnabled);

    public void Dispose() => _disposer.Dispose();
}
