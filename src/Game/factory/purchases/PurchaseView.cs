using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using Engine;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// A purchase view priced in the cash of its factory: a tap tries the purchase, and the big fanfare plays once the
/// thing it sells becomes owned after a tap (at once for a currency purchase, when the store delivers for a store
/// purchase), never for a tap that bought nothing. Objects are shown by ownership and by affordability.
/// </summary>
public sealed class PurchaseView : AbstractPurchaseView
{
    public IOwnershipModel? OwnershipModel { get; set; }
    public AbstractPurchaseController? PurchaseController { get; set; }
    public IEventBus? EventBus { get; set; }
    public List<SceneObject> ShownWhenPurchased { get; set; } = [];
    public List<SceneObject> ShownWhenNotPurchased { get; set; } = [];
    public List<SceneObject> ShownWhenAffordable { get; set; } = [];
    public List<SceneObject> ShownWhenNotAffordable { get; set; } = [];
    /// <summary>Tells a tap from the release of a drag where the view scrolls with a camera (the map's islands); a drag buys nothing.</summary>
    public Func<bool>? IgnoresTaps { get; set; }

    /// <summary>A tap asked for the purchase and it has not been owned since.</summary>
    private bool _purchaseRequested;

    protected override void Setup()
    {
        base.Setup();
        Owned?.IsPurchased.Subscribe(owned =>
        {
            Show(owned, ShownWhenPurchased, ShownWhenNotPurchased);
            if (owned && _purchaseRequested) PlayFanfare();
        }).AddTo(Disposer!);
        PriceModel!.CanAfford.Subscribe(canAfford => Show(canAfford, ShownWhenAffordable, ShownWhenNotAffordable)).AddTo(Disposer!);
    }

    protected override void SetupCostDisplay() => CostDisplayRenderer = new CashCostDisplayRenderer(Factory);

    protected override void SetupPurchaseButtonAction() =>
        PurchaseButton?.OnClickAsObservable().Where(_ => IgnoresTaps?.Invoke() != true).Subscribe(_ =>
        {
            if (PurchaseController == null) return;
            _purchaseRequested = Owned?.IsPurchased.CurrentValue == false;
            PurchaseController.TryPurchase();
            // A currency purchase is settled by now; only a store purchase is still on its way.
            if (PurchaseController is AbstractCurrencyPurchaseController) _purchaseRequested = false;
        }).AddTo(Disposer!);

    private IOwnershipModel? Owned => OwnershipModel ?? PurchaseController?.OwnershipModel;

    private void PlayFanfare()
    {
        _purchaseRequested = false;
        EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
    }

    private static void Show(bool state, List<SceneObject> whenTrue, List<SceneObject> whenFalse)
    {
        foreach (var o in whenTrue) o.SetActive(state);
        foreach (var o in whenFalse) o.SetActive(!state);
    }
}
