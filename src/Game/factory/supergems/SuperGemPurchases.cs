using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;

namespace _Scripts.Entities.FactoryFloor.SuperGems;

/// <summary>The shop's super-gem packages of a factory load: each one's purchase model and controller, and its view in the shop.</summary>
public sealed record SuperGemPurchases(
    IReadOnlyDictionary<SuperGemsShopItem, McBundle<SuperGemPurchaseModel, SuperGemPurchaseController>> Bundles,
    IReadOnlyDictionary<SuperGemsShopItem, SuperGemShopItemView> Views);
