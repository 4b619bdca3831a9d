using _Scripts.Entities.Core;
using _Scripts.Entities.Shop;
using R3;

namespace _Scripts.Entities.SalesModifiers;

/// <summary>
/// A store booster: contributes its base factor while owned and 1 otherwise. Activating it only asks the store for a
/// purchase; ownership comes solely from the store's delivery of a confirmed purchase (<see cref="Purchase"/>).
/// </summary>
public sealed class PermanentSalesModifierController : AbstractSalesModifierController, IStoreItemProcessor
{
    private readonly IOwnershipModel _ownership;
    private readonly IStorePurchaseService _store;
    private readonly ItemId _itemId;

    public PermanentSalesModifierController(SalesModifierModel model, IOwnershipModel ownership, IStorePurchaseService store) : base(model)
    {
        _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _itemId = GetItemId(model.ModifierName);
        ownership.IsPurchased.Subscribe(owned =>
            model.UpdateTotalFactorWithSkillBoost(owned, AdditionalModifiers(), SalesModifierModel.BoostType.Additive)).AddTo(Disposer);
        store.RegisterItemProcessor(_itemId, this);
    }

    public ItemId ItemId => _itemId;

    /// <summary>The store item of a booster: 1000 + the modifier's value.</summary>
    public static ItemId GetItemId(SalesModifierName name)
    {
        var id = (ItemId)(1000 + (int)name);
        if (!Enum.IsDefined(id)) throw new ArgumentOutOfRangeException(nameof(name), name, "No store item for this sales modifier.");
        return id;
    }

    /// <summary>Asks the store to sell the booster; nothing is granted here.</summary>
    public override void Activate()
    {
        if (_ownership.IsPurchased.CurrentValue) return;
        _store.RequestPurchase(_itemId);
    }

    /// <summary>The store delivered a confirmed purchase.</summary>
    public void Purchase() => _ownership.SetIsPurchased(true);

    public override double AdditionalModifiers() => 0;
}
