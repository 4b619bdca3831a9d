/*
 * Holds the purchase shown on the overlay and publishes its description, cost and affordability as
 * reactive properties, which the view and the confirm strategy read. TriggerConfirmable loads all
 * of this and opens the panel; Confirm or BackOut then closes it and may open a follow-up panel.
 * Neither may be called before the first trigger. The two serial subscriptions keep following the
 * last purchase until another replaces it or the controller is disposed.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>
/// Drives the purchase overlay of a scene: each trigger replaces the purchase shown, its description (followed in
/// the current language), its price and its affordability; confirming runs the purchase and closes the overlay.
/// The controller does not test affordability itself: the strategies do, and the feature's own spend refuses what
/// the player cannot pay.
/// </summary>
public sealed class ConfirmationPurchaseController : AbstractController
{
    private IConfirmableController? _confirmableController;
    /// <summary>
    /// Optional follow-ups set by each trigger: the return panel opens after a confirmed purchase,
    /// the close panel after backing out. Null opens nothing.
    /// </summary>
    private PanelController? _returnPanelController;
    private PanelController? _closePanelController;
    private readonly PanelController _panelController;
    private readonly IEventBus _eventBus;
    private readonly ReactiveProperty<string?> _description = new(null);
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so a replaced purchase can no longer
    /// change the affordability or the description.
    /// </summary>
    private readonly SerialDisposable _canAffordSubscription = new();
    private readonly SerialDisposable _languageSubscription = new();

    public ConfirmationPurchaseController(PanelController panelController, IEventBus eventBus)
    {
        _panelController = panelController ?? throw new ArgumentNullException(nameof(panelController));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        Disposer.Add(_description);
        Disposer.Add(_cost);
        Disposer.Add(_canAfford);
        Disposer.Add(_canAffordSubscription);
        Disposer.Add(_languageSubscription);
    }

    public ReadOnlyReactiveProperty<string?> Description => _description;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public PanelController PanelController => _panelController;

    public void TriggerConfirmable(IConfirmablePurchaseModel confirmableModel, IConfirmableController confirmableController,
        PanelController? confirmReturnPanelController, PanelController? closePanelController)
    {
        ArgumentNullException.ThrowIfNull(confirmableModel);
        // Both required arguments are checked before any field is set, so a rejected trigger
        // leaves the previous purchase in place.
        _confirmableController = confirmableController ?? throw new ArgumentNullException(nameof(confirmableController));
        _returnPanelController = confirmReturnPanelController;
        _closePanelController = closePanelController;
        _languageSubscription.Disposable = LocalizationService.AppLanguage.Subscribe(_ => _description.Value = confirmableModel.ConfirmDescription);
        // The price is read once per trigger, while affordability is followed live. A model whose
        // ConfirmCost goes from 50 to 60 while shown still displays 50 until it is triggered
        // again.
        _cost.Value = confirmableModel.ConfirmCost;
        _canAffordSubscription.Disposable = confirmableModel.CanAfford.Subscribe(v => _canAfford.Value = v);
        _eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        // Opening comes last, so the overlay appears with the new purchase's values already set.
        _panelController.Open();
    }

    public void Confirm()
    {
        var controller = _confirmableController ?? throw new InvalidOperationException("No Confirmable to confirm.");
        // The action runs before the panel closes, the reverse of ConfirmationController. If it
        // throws, the overlay stays open and the return panel is not opened.
        controller.ConfirmAction();
        _panelController.Close(CloseSource.UiInteraction);
        _returnPanelController?.Open();
    }

    public void BackOut()
    {
        // The stored controller is not used here; it only shows that a purchase was triggered.
        if (_confirmableController == null) throw new InvalidOperationException("No Confirmable to back out from.");
        _panelController.Close(CloseSource.UiInteraction);
        _closePanelController?.Open();
    }
}
