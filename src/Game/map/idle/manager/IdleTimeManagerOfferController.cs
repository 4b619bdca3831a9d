using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle.Manager;

/// <summary>
/// The idle time manager as a full-screen offer: opens it (in the scene's full-screen offer when that sells it, else
/// in its own panel), starts the store purchase from it, and closes its own panel once the store has delivered the
/// purchase (the manager is owned only from that delivery).
/// </summary>
public sealed class IdleTimeManagerOfferController : AbstractController
{
    private readonly VisibleController _panel;
    private readonly AbstractPurchaseController _purchase;
    private readonly IOfferSelectionController? _fullScreen;

    /// <param name="fullScreen">The scene's full-screen offer when it sells the manager: the offer opens there, not in <paramref name="panel"/>.</param>
    public IdleTimeManagerOfferController(IapPackageAvailabilityModel availability, VisibleController panel, AbstractPurchaseController purchase,
        IOfferSelectionController? fullScreen = null)
    {
        _fullScreen = fullScreen;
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
        if (!Availability.IsAvailable.CurrentValue) _purchase.TryPurchase();
        else if (_fullScreen != null) _fullScreen.OpenOffer(IdlePanelManagerView.IdleTimeManagerOfferBundleId);
        else _panel.Open();
    }

    /// <summary>Asks the store for the purchase; the manager becomes owned when the store delivers it.</summary>
    public void Buy() => _purchase.TryPurchase();
}
