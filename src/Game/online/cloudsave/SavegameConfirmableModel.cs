using _Scripts.Core;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Online;

namespace _Scripts.Services.CloudSave;

/// <summary>Which cloud-save choice is confirmed, and the confirmation's text for it.</summary>
public sealed class SavegameConfirmableModel(SavegameConfirmableType type) : IConfirmableModel
{
    public SavegameConfirmableType Type { get; } = type;

    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(Type switch
    {
        SavegameConfirmableType.Upload => LocaKeys.ConfirmUploadDescription,
        SavegameConfirmableType.Download => LocaKeys.ConfirmDownloadDescription,
        _ => LocaKeys.ConfirmCancelDescription,
    });
}
