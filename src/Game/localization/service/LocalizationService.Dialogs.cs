/*
 * Supplies the texts for generic dialogs, backend errors and the cloud-save panel. Nearly all
 * methods hand one fixed key to T, while those with a value to show go through F, which takes the
 * key and the values to insert. Two choices are made here: the platform named in the switch hint,
 * and the confirmation text that matches a save action. No text is stored here, so a term is
 * requested again at each call.
 */
using _Scripts.Core.Online.Enums;

namespace _Scripts.Services.Localization.Service;

/// <summary>Generic dialog buttons, error pop-ups and the cloud-save panel.</summary>
public static partial class LocalizationService
{
    public static string GoBack() => T(LocaKeys.GoBack);
    public static string Cancel() => T(LocaKeys.Cancel);
    public static string AreYouSure() => T(LocaKeys.AreYouSure);
    public static string SomethingWentWrong() => T(LocaKeys.SomethingWentWrong);
    public static string Update() => T(LocaKeys.Update);
    public static string Upload() => T(LocaKeys.Upload);
    public static string Download() => T(LocaKeys.Download);
    public static string CloudSaveSynchronizedDescription() => T(LocaKeys.CloudSaveSynchronizedDescription);
    public static string CloudSaveNoInternetDescription() => T(LocaKeys.CloudSaveNoInternetDescription);
    public static string CloudSaveVersionConflictDescription() => T(LocaKeys.CloudSaveVersionConflictDescription);
    public static string CloudSaveNotLoggedIntoGooglePlayGamesDescription() => T(LocaKeys.CloudSaveNotLoggedIntoGooglePlayGamesDescription);
    public static string CloudSaveContentConflictDescription() => T(LocaKeys.CloudSaveContentConflictDescription);
    public static string CloudSaveCancelDescription() => T(LocaKeys.CloudSaveCancelDescription);
    public static string ThisDevice() => T(LocaKeys.ThisDevice);
    public static string Cloud() => T(LocaKeys.Cloud);
    public static string DateCreated() => T(LocaKeys.DateCreated);
    public static string LastModified() => T(LocaKeys.LastModified);
    public static string TotalPlayTime() => T(LocaKeys.TotalPlayTime);
    public static string ConfirmUploadDescription() => T(LocaKeys.ConfirmUploadDescription);
    public static string ConfirmDownloadDescription() => T(LocaKeys.ConfirmDownloadDescription);
    public static string ConfirmCancelDescription() => T(LocaKeys.ConfirmCancelDescription);
    public static string CloudSave() => T(LocaKeys.CloudSave);
    public static string ErrorPopUpInstructions() => T(LocaKeys.ErrorPopUpInstructions);
    public static string Okay() => T(LocaKeys.Okay);
    /// <summary>
    /// Doubles as an argument: CloudSaveSwitchPlatformDescription inserts this name or the iOS one
    /// into its sentence, so the term has to read well inside a sentence as well as alone.
    /// </summary>
    public static string AndroidPlatform() => T(LocaKeys.Android);
    public static string IosPlatform() => T(LocaKeys.Ios);

    /// <summary>The backend's error code as its number.</summary>
    public static string BackendErrorCode<TErrorCode>(TErrorCode errorCode) where TErrorCode : struct, Enum =>
        F(LocaKeys.ErrorCode, Convert.ToInt64(errorCode, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes codes that are already plain numbers. It shares the ErrorCode term with the enum
    /// overload, so code 7 reads the same whichever way it arrives.
    /// </summary>
    public static string BackendErrorCode(int errorCode) => F(LocaKeys.ErrorCode, errorCode);

    /// <summary>Names the other platform: iOS when playing on Android, Android everywhere else (the desktop included).</summary>
    public static string CloudSaveSwitchPlatformDescription() =>
        F(LocaKeys.CloudSaveSwitchPlatformDescription, IsAndroid ? IosPlatform() : AndroidPlatform());

    /// <summary>
    /// Picks the question that belongs to the action awaiting confirmation; Upload, for example,
    /// ends in the ConfirmUploadDescription term. A value without an arm throws instead of showing
    /// a wrong question, so a new SavegameConfirmableType member needs an arm here before it
    /// reaches the dialog.
    /// </summary>
    public static string GetSavegameConfirmableDescription(SavegameConfirmableType type) => type switch
    {
        SavegameConfirmableType.Upload => ConfirmUploadDescription(),
        SavegameConfirmableType.Download => ConfirmDownloadDescription(),
        SavegameConfirmableType.Cancel => ConfirmCancelDescription(),
        _ => throw new ArgumentException("No implementation for save game type " + type),
    };
}
