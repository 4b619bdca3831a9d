/*
 * Runs the confirmed overwrite of the cloud copy as one subscription: the value callback ends it
 * on success, the completion callback on failure, and both take the loading foreground away before
 * the next screen opens.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Io;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The confirmed upload: closes the panel, overwrites the cloud copy behind the loading foreground, then reopens the panel (or shows the error).</summary>
public sealed class SavegameUploadConfirmableController(ISavegameWriteService writeService, CloudSaveRestorePanelController panel, VisibleController? loadingForeground,
    ErrorPopUpController? errorPopUp, ILogger logger) : IConfirmableController, IDisposable
{
    /// <summary>
    /// Assigning a new upload disposes the subscription before it, so after a second confirmation
    /// only the newer callbacks run.
    /// </summary>
    private readonly SerialDisposable _upload = new();

    public void ConfirmAction()
    {
        loadingForeground?.Open();
        panel.Close(CloseSource.UiInteraction);
        _upload.Disposable = writeService.ForceSaveToCloud().Take(1).Subscribe(_ =>
        {
            CloseLoading();
            panel.Open();
        }, result =>
        {
            // Completion also follows a success, where the value callback has already reopened the
            // panel; only a failure goes on to the error.
            if (!result.IsFailure) return;
            logger.Log(LogLevel.Critical, "[CloudSave] Error Shown: " + SensitiveTextScrubber.Scrub(result.Exception.Message), result.Exception);
            CloseLoading();
            errorPopUp?.OpenForError(result.Exception);
        });
    }

    private void CloseLoading()
    {
        if (loadingForeground?.IsVisible == true) loadingForeground.Close(CloseSource.UiInteraction);
    }

    public void Dispose() => _upload.Dispose();
}
