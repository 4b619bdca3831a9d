using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>
/// A store booster: contributes its base factor while owned and 1 otherwise. Activating it only starts the store
/// purchase; ownership comes solely from the store's delivery of a confirmed purchase, which the store purchase
/// controller receives from the purchase service.
/// </summary>
public sealed class PermanentSalesModifierController : AbstractSalesModifierController
{
    private readonly IOwnershipModel _ownership;
    private readonly AbstractPurchaseController _purchaseController;

    public PermanentSalesModifierController(SalesModifierModel model, IOwnershipModel ownership, AbstractPurchaseController purchaseController) : base(model)
    {
        _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));
        _purchaseController = purchaseController ?? throw new ArgumentNullException(nameof(purchaseController));
        ownership.IsPurchased.Subscribe(owned =>
            model.UpdateTotalFactorWithSkillBoost(owned, AdditionalModifiers(), FactoryFloor.SalesModifiers.SalesModifierModel.SkillBoostCombination.Additive)).AddTo(Disposer);
    }

    /// <summary>A store booster over the purchase service, sold as its shop bundle.</summary>
    public static PermanentSalesModifierController ForStore(SalesModifierModel model, IOwnershipModel ownership, IIapStore iapService,
        Action<IDisposable> disposer)
    {
        var purchase = new IapPurchaseController(ownership, iapService, new IapBundleModel(GetBundleId(model.ModifierName)));
        disposer(purchase);
        return new PermanentSalesModifierController(model, ownership, purchase);
    }

    /// <summary>The store item of a booster: 1000 + the modifier's value.</summary>
    public static ItemId GetItemId(SalesModifierName name)
    {
        var id = (ItemId)(1000 + (int)name);
        if (!Enum.IsDefined(id)) throw new ArgumentOutOfRangeException(nameof(name), name, "No store item for this sales modifier.");
        return id;
    }

    /// <summary>The shop bundle of a booster: the bundle whose value is the modifier's (idle-cash clock 1, production clock 2).</summary>
    public static BundleId GetBundleId(SalesModifierName name) => name switch
    {
        SalesModifierName.PermanentIdleCashBoost => BundleId.IdleCashClock,
        SalesModifierName.PermanentSalesBoost => BundleId.ProductionClock,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "This sales modifier is not sold in the store."),
    };

    /// <summary>Starts the store purchase; nothing is granted here.</summary>
    public override void Activate()
    {
        if (_ownership.IsPurchased.CurrentValue) return;
        _purchaseController.TryPurchase();
    }

    /// <summary>The shop's item processor: a delivered item marks the booster as owned, without purchasing again.</summary>
    public void Purchase() => _ownership.SetIsPurchased(true);

    public override double AdditionalModifiers() => 0;
}
