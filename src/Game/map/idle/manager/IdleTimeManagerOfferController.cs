using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>
/// The idle time manager as a full-screen offer: opens its panel, starts the store purchase from it, and closes the
/// panel once the store has delivered the purchase (the manager is owned only from that delivery).
/// </summary>
public sealed class IdleTimeManagerOfferController : AbstractController
{
    private readonly VisibleController _panel;
    private readonly AbstractPurchaseController _purchase;

    public IdleTimeManagerOfferController(IapPackageAvailabilityModel availability, VisibleController panel, AbstractPurchaseController purchase)
    {
        Availability = availability ?? throw new ArgumentNullException(nameof(availability));
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        _purchase = purchase ?? throw new ArgumentNullException(nameof(purchase));
        _purchase.OwnershipModel.IsPurchased.Where(owned => owned).Subscribe(_ => _panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    public IapPackageAvailabilityModel Availability { get; }

    public bool IsOwned => _purchase.OwnershipModel.IsPurchased.CurrentValue;

    /// <summary>
    /// Opens the offer's panel while the manager can be bought; otherwise (a store that sells nothing) the store is
    /// asked at once and tells its refusal; nothing once the manager is owned.
    /// </summary>
    public void OpenOffer()
    {
        if (IsOwned) return;
        if (Availability.IsAvailable.CurrentValue) _panel.Open();
        else _purchase.TryPurchase();
    }

    /// <summary>Asks the store for the purchase; the manager becomes owned when the store delivers it.</summary>
    public void Buy() => _purchase.TryPurchase();
}
