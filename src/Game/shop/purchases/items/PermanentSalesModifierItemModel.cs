using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases.Items;

namespace _Scripts.Entities.Shop.Purchases.Items;

/// <summary>A permanent sales booster; which one follows from its id.</summary>
public sealed class PermanentSalesModifierItemModel(ItemId id) : AbstractItemModel(id, IapItemType.PermanentBooster);
