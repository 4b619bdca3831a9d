/*
 * Carries the chosen cloud-save action into the confirmation and maps it to a localized
 * description.
 */
using _Scripts.Core.Online.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>Which cloud-save choice is confirmed, and the confirmation's text for it.</summary>
public sealed class SavegameConfirmableModel(SavegameConfirmableType type) : IConfirmableModel
{
    public SavegameConfirmableType Type { get; } = type;

    /// <summary>
    /// Looked up at every read, so it is not cached across a language change. Any type other than
    /// Upload or Download gets the cancel text.
    /// </summary>
    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(Type switch
    {
        SavegameConfirmableType.Upload => LocaKeys.ConfirmUploadDescription,
        SavegameConfirmableType.Download => LocaKeys.ConfirmDownloadDescription,
        _ => LocaKeys.ConfirmCancelDescription,
    });
}
