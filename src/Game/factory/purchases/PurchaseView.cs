using _Scripts.Entities.Core;
using _Scripts.Services.EventBus;
using Engine;
using R3;

namespace _Scripts.Entities.Purchasing;

/// <summary>
/// A purchase view priced in the cash of its factory: a tap tries the purchase and plays the big fanfare; objects
/// are shown by ownership and by affordability.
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

    protected override void Setup()
    {
        base.Setup();
        OwnershipModel?.IsPurchased.Subscribe(owned => Show(owned, ShownWhenPurchased, ShownWhenNotPurchased)).AddTo(Disposer!);
        PriceModel!.CanAfford.Subscribe(canAfford => Show(canAfford, ShownWhenAffordable, ShownWhenNotAffordable)).AddTo(Disposer!);
    }

    protected override void SetupCostDisplay() => CostDisplayRenderer = new CashCostDisplayRenderer(Factory);

    protected override void SetupPurchaseButtonAction() =>
        PurchaseButton?.OnClickAsObservable().Where(_ => IgnoresTaps?.Invoke() != true).Subscribe(_ =>
        {
            PurchaseController?.TryPurchase();
            EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        }).AddTo(Disposer!);

    private static void Show(bool state, List<SceneObject> whenTrue, List<SceneObject> whenFalse)
    {
        foreach (var o in whenTrue) o.SetActive(state);
        foreach (var o in whenFalse) o.SetActive(!state);
    }
}
