using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using R3;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The settings' privacy entry over the consent flow: it can be opened while connected, and changed once the consent
/// management is ready (evaluated one frame after its status changes), under every regulation; opening shows the
/// consent layer again, whose answer is stored like the first one.
/// </summary>
public sealed class DataPrivacySettingsModel : AbstractDisposable, IDataPrivacySettingsModel
{
    private readonly IDataPrivacyProcessor _processor;
    private readonly ReactiveProperty<bool> _canModify = new(false);

    public DataPrivacySettingsModel(IDataPrivacyProcessor processor, IConnectivityService connectivity, FrameProvider frames)
    {
        _processor = processor ?? throw new ArgumentNullException(nameof(processor));
        ArgumentNullException.ThrowIfNull(connectivity);
        ArgumentNullException.ThrowIfNull(frames);
        CanOpen = connectivity.IsConnected.Select(c => c && !processor.IsEditor).ToReadOnlyReactiveProperty().AddTo(Disposer);
        _canModify.AddTo(Disposer);
        processor.IsCMPStatusAvailable.DelayFrame(1, frames).Subscribe(_ => _canModify.Value = _processor.GetCanModifySettings()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> CanOpen { get; }

    public ReadOnlyReactiveProperty<bool> CanModify => _canModify;

    public void Open()
    {
        if (_processor.CanEnterConsentFlow(logError: false) && _processor.GetCanModifySettings()) _processor.ShowConsentPanel(null);
    }
}
