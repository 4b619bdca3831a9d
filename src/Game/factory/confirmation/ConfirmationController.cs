/*
 * Keeps the one action currently awaiting a yes or no and the description shown for it.
 * TriggerConfirmable stores the action, starts following the language and opens the panel; after
 * that either Confirm or BackOut closes it. A trigger has to come before Confirm, and a later
 * trigger replaces the earlier action and description.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Drives the plain confirmation panel (no price): confirming closes the panel, then runs the action.</summary>
public sealed class ConfirmationController : AbstractController
{
    private IConfirmableController? _confirmableController;
    private readonly IEventBus _eventBus;
    private readonly PanelController _confirmPanelController;
    private readonly ReactiveProperty<string?> _localizedDescription = new(null);
    /// <summary>
    /// Holds the language subscription of the current model; assigning a new one disposes the old,
    /// so an earlier model can no longer overwrite the description.
    /// </summary>
    private readonly SerialDisposable _disposer = new();

    public ConfirmationController(IEventBus eventBus, PanelController confirmPanelController)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _confirmPanelController = confirmPanelController ?? throw new ArgumentNullException(nameof(confirmPanelController));
        Disposer.Add(_localizedDescription);
        Disposer.Add(_disposer);
    }

    public ReadOnlyReactiveProperty<string?> LocalizedDescription => _localizedDescription;
    public PanelController PanelController => _confirmPanelController;

    public void TriggerConfirmable(IConfirmableModel confirmableModel, IConfirmableController confirmableController)
    {
        ArgumentNullException.ThrowIfNull(confirmableModel);
        _confirmableController = confirmableController;
        // ConfirmDescription is read inside the callback, not once beforehand, so an open panel
        // changes its text with the language.
        _disposer.Disposable = LocalizationService.AppLanguage.Subscribe(_ => _localizedDescription.Value = confirmableModel.ConfirmDescription);
        _eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        _confirmPanelController.Open();
    }

    public void Confirm()
    {
        _confirmableController.ThrowIfNull("No Confirmable Controller was passed into ConfirmationController");
        // The panel closes before the action runs, so a panel opened by the action comes after
        // this close, and an action that throws leaves this panel closed.
        BackOut();
        _confirmableController!.ConfirmAction();
    }

    /// <summary>
    /// Confirm also ends here, so accepting and declining play the same sound and close with the
    /// same source.
    /// </summary>
    public void BackOut()
    {
        _eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract, false, AudioChannel.SoundEffects));
        _confirmPanelController.Close(CloseSource.UiInteraction);
    }
}
