/*
 * Connects the confirmation's ConfirmAction to the panel's Close, naming UI interaction as the
 * source and changing no save data itself.
 */
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.Ui.Enums;

namespace _Scripts.Services.Online.CloudSave;

/// <summary>The confirmed cancel: closes the restore panel.</summary>
public sealed class SavegameCancelConfirmableController(CloudSaveRestorePanelController panel) : IConfirmableController
{
    public void ConfirmAction() => panel.Close(CloseSource.UiInteraction);
}
