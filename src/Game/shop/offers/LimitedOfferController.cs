using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// Buys a limited offer's bundle and closes the offer's panel once that bundle was delivered, telling its schedule (if
/// any) that the current offer was bought. Deliveries of other bundles leave the offer alone.
/// </summary>
public sealed class LimitedOfferController : AbstractController
{
    private readonly IapBundleModel _bundle;
    private readonly IIapService _iapService;
    private readonly AbstractLimitedOfferScheduleModel? _schedule;
    private readonly IVisibleController _panel;

    public LimitedOfferController(IapBundleModel bundle, IIapService iapService, AbstractLimitedOfferScheduleModel? schedule, IVisibleController panel, IEventBus eventBus)
    {
        _bundle = bundle ?? throw new ArgumentNullException(nameof(bundle));
        _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
        _schedule = schedule;
        _panel = panel ?? throw new ArgumentNullException(nameof(panel));
        ArgumentNullException.ThrowIfNull(eventBus);
        eventBus.Receive<IapPurchaseCompletedEvent>().Subscribe(OnPurchaseCompleted).AddTo(Disposer);
    }

    public IapBundleModel Bundle => _bundle;
    public AbstractLimitedOfferScheduleModel? Schedule => _schedule;

    public void Purchase()
    {
        _iapService.PurchaseProduct(_bundle);
        _schedule?.CheckOfferValidity();
    }

    private void OnPurchaseCompleted(IapPurchaseCompletedEvent e)
    {
        if (e.ProductType != _bundle.Id) return;
        _schedule?.SetCurrentOfferBought();
        _panel.Close(CloseSource.UiInteraction);
    }
}
