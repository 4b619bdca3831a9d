using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Ui;

namespace _Scripts.Services.CloudSave;

/// <summary>The confirmed cancel: closes the restore panel.</summary>
public sealed class SavegameCancelConfirmableController(CloudSaveRestorePanelController panel) : IConfirmableController
{
    public void ConfirmAction() => panel.Close(CloseSource.UiInteraction);
}
