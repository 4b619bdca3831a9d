using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Enums;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// The back key as a panel sees it that other panels open over (the assignment panel under the worker card, the card
/// under the purchase confirmation, the settings under the language panel): a press that closes one of those panels is
/// theirs, so only the top panel closes.
/// The panel that reads this must be made after the panels that cover it, which then close first on a press.
/// </summary>
public sealed class CoveredBackButton : IBackButtonService, IDisposable
{
    private readonly IBackButtonService _inner;
    private readonly FrameProvider _frames;
    private readonly CompositeDisposable _disposer = new();
    private long _coverClosedAtFrame = -1;

    public CoveredBackButton(IBackButtonService inner, FrameProvider frames)
    {
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
    }

    /// <summary>A panel that opens over this one: a press of the back key that closes it goes no further.</summary>
    public void AddCover(PanelController cover)
    {
        ArgumentNullException.ThrowIfNull(cover);
        cover.OnPanelClosed.Where(source => source == CloseSource.BackButton)
            .Subscribe(_ => _coverClosedAtFrame = _frames.GetFrameCount()).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsEnabled => _inner.IsEnabled;

    public Observable<Unit> OnBackButtonPressed => _inner.OnBackButtonPressed.Where(_ => _coverClosedAtFrame != _frames.GetFrameCount());

    public void SetIsEnabled(bool isEnabled) => _inner.SetIsEnabled(isEnabled);

    public void Dispose() => _disposer.Dispose();
}
