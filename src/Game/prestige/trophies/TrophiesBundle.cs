/*
 * Gathers one trophy set so that it travels as a single value. The dictionaries share Trophy as
 * key, so a caller reaches a trophy's model, ownership, level or price with the same key. The
 * record holds references to live models, so OwnedFactor follows later changes: a trophy with
 * factor 1.5 answers 1 until it is purchased and 1.5 from then on. Logistics code sees the set
 * through ILogisticsTrophies, which exposes just effect and ownership.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>One trophy set's models and controllers, handed to every part of the trophy feature.</summary>
public sealed record TrophiesBundle(
    IReadOnlyDictionary<Trophy, TrophyModel> TrophyModels,
    IReadOnlyDictionary<Trophy, OwnershipModel> TrophyOwnershipModels,
    IReadOnlyDictionary<Trophy, LevelModel> TrophyLevelModels,
    IReadOnlyDictionary<Trophy, LevelController> TrophyLevelControllers,
    IReadOnlyDictionary<Trophy, PrestigeCashTrophyPurchaseController> PrestigeCashTrophyPurchaseControllers,
    IReadOnlyDictionary<Trophy, VariablePriceModel> TrophySalvagePriceModels,
    IReadOnlyDictionary<Trophy, CashRewardModel> TrophySalvageRewardCashModels,
    CountModel TrophyOffersBoughtCountModel,
    VariablePriceModel TrophyPriceModel,
    TrophyUnlockController TrophyUnlockController,
    TrophyPriceController TrophyPriceController,
    TrophyController TrophyController,
    AllTrophiesUnlockedModel AllTrophiesUnlockedModel,
    TrophyPurchaseModel TrophyPurchaseModel,
    ICurrencyModel PrestigeCurrencyModel,
    OwnershipModel BarrierTrophyOfferOwnershipModel) : ILogisticsTrophies
{
    /// <summary>The trophy's factor where it applies only while owned: its factor when owned, else 1.</summary>
    public double OwnedFactor(Trophy trophy) =>
        TrophyOwnershipModels[trophy].IsPurchased.CurrentValue ? TrophyModels[trophy].SecondaryFactor.CurrentValue : 1;

    /// <summary>
    /// Answers null for a trophy the set does not contain, while OwnedFactor uses the indexer and
    /// needs the key to be present.
    /// </summary>
    ITrophyEffect? ILogisticsTrophies.Effect(Trophy trophy) =>
        TrophyModels.TryGetValue(trophy, out var m) ? m : null;

    /// <summary>
    /// Null here means the set has no such trophy; one that is present but not bought still gets
    /// its model.
    /// </summary>
    IOwnershipModel? ILogisticsTrophies.Ownership(Trophy trophy) =>
        TrophyOwnershipModels.TryGetValue(trophy, out var o) ? o : null;
}
