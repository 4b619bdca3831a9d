using _Scripts.Core.Lifecycle;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Services.Savegame.Io;
using R3;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>
/// The confirmed download: keeps the main save file aside under a timestamped name, replaces the local save game by
/// the checked cloud copy through the save-game service, and restarts the game only when that succeeded; a failure
/// shows the error pop-up and the game goes on with its own save game. Without a checked copy it does nothing.
/// </summary>
public sealed class SavegameDownloadConfirmableController(CloudSaveStatusModel model, ISavegameService savegameService, SavegamePath mainFile,
    IGameRestartService restart, TimeProvider time, CloudSaveRestorePanelController panel, ErrorPopUpController? errorPopUp, ILogger logger) : IConfirmableController, IDisposable
{
    private readonly SerialDisposable _overwrite = new();

    public void ConfirmAction()
    {
        var text = model.RemoteSavegameData.Value;
        if (string.IsNullOrEmpty(text)) return;
        try
        {
            KeepMainFileAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(new IOException("The save game on this device could not be kept aside; nothing was replaced.", e));
            return;
        }
        _overwrite.Disposable = savegameService.OverwriteLocalSavegame(text).Take(1).Subscribe(_ =>
        {
            panel.Close(CloseSource.UiInteraction);
            restart.Restart();
        }, result =>
        {
            if (result.IsFailure) Fail(result.Exception);
        });
    }

    /// <summary>The main file as it was, beside it as "name.before-restore-yyyyMMddTHHmmssZ"; the path of the copy, or null without a main file.</summary>
    public string? KeepMainFileAside()
    {
        if (!File.Exists(mainFile.FullPath)) return null;
        var aside = mainFile.FullPath + ".before-restore-" + time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        File.Copy(mainFile.FullPath, aside, overwrite: true);
        return aside;
    }

    private void Fail(Exception e)
    {
        logger.Log(LogLevel.Critical, "[CloudSave] Error Shown: " + SensitiveTextScrubber.Scrub(e.Message), e);
        errorPopUp?.OpenForError(e);
    }

    public void Dispose() => _overwrite.Dispose();
}
