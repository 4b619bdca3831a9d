using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// Opens the restore panel. Signed in to the platform, it first runs the manual restore behind the loading foreground
/// (a failure shows the error pop-up and leaves the panel closed); offline or signed out of the platform, it opens at
/// once and checks the status every second while it stays open, reopening through the restore as soon as the status
/// changes.
/// </summary>
public sealed class CloudSaveRestorePanelController : IDisposable
{
    public static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    private readonly VisibleController _panel;
    private readonly CloudSaveStatusModel _model;
    private readonly CloudSaveStatusController _status;
    private readonly ErrorPopUpController? _errorPopUp;
    private readonly VisibleController? _loadingForeground;
    private readonly IBackButtonService? _backButton;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private readonly SerialDisposable _poll = new();
    private readonly SerialDisposable _restore = new();
    private readonly IDisposable _statusWatch;
    private readonly IDisposable _closeWatch;

    public CloudSaveRestorePanelController(VisibleController panel, CloudSaveStatusModel model, CloudSaveStatusController status, ErrorPopUpController? errorPopUp,
        VisibleController? loadingForeground, IBackButtonService? backButton, TimeProvider time, ILogger logger)
    {
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _status = status ?? throw new ArgumentNullException(nameof(status));
        _errorPopUp = errorPopUp;
        _loadingForeground = loadingForeground;
        _backButton = backButton;
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _statusWatch = _model.Status.Where(s => s > CloudSaveStatus.DevicePlatformNotAuthenticated).Subscribe(_ => HideLoading());
        // However the panel closes (its close button, the back key, a tap outside), its status check ends with it, so a
        // later change of the status cannot open it again behind the player's back.
        _closeWatch = _panel.OnClose.Subscribe(_ => _poll.Disposable = null);
    }

    public bool IsOpen => _panel.IsVisible;

    public bool StatusIs(CloudSaveStatus status) => _model.Status.Value == status;

    public void Open()
    {
        _status.UpdateCloudSaveState();
        if (_model.Status.Value > CloudSaveStatus.DevicePlatformNotAuthenticated)
        {
            _backButton?.SetIsEnabled(false);
            _loadingForeground?.Open();
            _restore.Disposable = _status.RequestManualSavegameRestore().Subscribe(_ =>
            {
                HideLoading();
                _panel.Open();
            }, result =>
            {
                if (!result.IsFailure) return;
                _logger.Log(LogLevel.Critical, "[CloudSave] Error Shown: " + SensitiveTextScrubber.Scrub(result.Exception.Message), result.Exception);
                HideLoading();
                _errorPopUp?.OpenForError(result.Exception);
            });
            return;
        }
        var remembered = _model.Status.Value;
        _panel.Open();
        var timer = _time.CreateTimer(_ =>
        {
            _status.UpdateCloudSaveState();
            if (_model.Status.Value == remembered) return;
            _poll.Disposable = null;
            _panel.Close(CloseSource.UiInteraction);
            Open();
        }, null, PollInterval, PollInterval);
        _poll.Disposable = Disposable.Create(timer.Dispose);
    }

    public void Close(CloseSource closeSource)
    {
        _poll.Disposable = null;
        _restore.Disposable = null;
        _panel.Close(closeSource);
    }

    public void ReOpen()
    {
        Close(CloseSource.UiInteraction);
        Open();
    }

    private void HideLoading()
    {
        if (_loadingForeground?.IsVisible == true) _loadingForeground.Close(CloseSource.UiInteraction);
        _backButton?.SetIsEnabled(true);
    }

    public void Dispose()
    {
        _poll.Dispose();
        _restore.Dispose();
        _statusWatch.Dispose();
        _closeWatch.Dispose();
    }
}
