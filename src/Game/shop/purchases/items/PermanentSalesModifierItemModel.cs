namespace _Scripts.Services.Iap;

/// <summary>A permanent sales booster; which one follows from its id.</summary>
public sealed class PermanentSalesModifierItemModel(ItemId id) : AbstractItemModel(id, IapItemType.PermanentBooster);
