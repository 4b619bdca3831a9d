/*
 * Opens the offer panel on a chosen package by writing the choice to the shared
 * OfferSelectionModel, opening the panel and publishing its sound on the event bus.
 */
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>Selects a package and opens the full-screen offer panel that shows it, with the panel sound.</summary>
public sealed class OfferSelectionController(OfferSelectionModel model, IVisibleController offerPanel, IEventBus eventBus) : AbstractController, IOfferSelectionController
{
    private readonly OfferSelectionModel _model = model ?? throw new ArgumentNullException(nameof(model));
    private readonly IVisibleController _offerPanel = offerPanel ?? throw new ArgumentNullException(nameof(offerPanel));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    public void OpenOffer(BundleId bundleId)
    {
        // Set before the panel opens, so it does not open on the previous package. The model
        // notifies its observers even when the same bundle is chosen twice in a row.
        _model.SetBundleId(bundleId);
        _offerPanel.Open();
        _eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
    }
}
