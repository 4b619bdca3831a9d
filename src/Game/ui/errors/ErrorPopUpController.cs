using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>
/// Shows the error pop-up for a failed backend operation: the backend's code (1039 for any other failure) and a
/// generic text. The exception's own text goes only to the log, with tokens and keys scrubbed.
/// </summary>
public sealed class ErrorPopUpController : AbstractController
{
    public const int UnknownErrorCode = 1039;

    private readonly ErrorPopUpModel _model;
    private readonly VisibleController _visibleController;
    private readonly ILogger? _logger;

    public ErrorPopUpController(ErrorPopUpModel model, VisibleController visibleController, ILogger? logger = null)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _visibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        _logger = logger;
    }

    public void OpenForError(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var details = SensitiveTextScrubber.Scrub(exception.Message);
        _logger?.Log(LogLevel.Warning, string.Format("[ErrorPopUp] Showing Error PopUp to User for:\n{0}", details));
        _model.SetBackendErrorCode(exception is BackendException { ErrorCode: not 0 } backend ? backend.ErrorCode : UnknownErrorCode);
        _model.SetErrorMessage(details);
        _visibleController.Open();
    }
}
