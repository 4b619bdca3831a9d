/*
 * Watches the VIP offer's availability and, when it drops from available to unavailable, closes
 * the two panel variants it was given; CloseOfferPanels can also be called directly.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>Closes both variants of the full-screen VIP offer (stackable first) when the offer stops being available, e.g. once VIP is bought.</summary>
public sealed class FullScreenVipSubscriptionOfferController : AbstractController
{
    private readonly IVisibleController _stackable;
    private readonly IVisibleController _nonStackable;

    public FullScreenVipSubscriptionOfferController(IVisibleController stackable, IVisibleController nonStackable, IapPackageAvailabilityModel availability)
    {
        _stackable = stackable ?? throw new ArgumentNullException(nameof(stackable));
        _nonStackable = nonStackable ?? throw new ArgumentNullException(nameof(nonStackable));
        ArgumentNullException.ThrowIfNull(availability);
        // Pairwise needs two values, so an offer that starts unavailable closes nothing. The
        // sequence false, true, false closes the panels once, at the last value.
        availability.IsAvailable.Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => CloseOfferPanels()).AddTo(Disposer);
    }

    public void CloseOfferPanels()
    {
        _stackable.Close(CloseSource.UiInteraction);
        _nonStackable.Close(CloseSource.UiInteraction);
    }
}
