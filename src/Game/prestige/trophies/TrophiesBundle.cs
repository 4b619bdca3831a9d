using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Purchasing;

namespace _Scripts.Entities.Trophies;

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
    OwnershipModel BarrierTrophyOfferOwnershipModel) : _Scripts.Entities.Logistics.ILogisticsTrophies
{
    /// <summary>The trophy's factor where it applies only while owned: its factor when owned, else 1.</summary>
    public double OwnedFactor(Trophy trophy) =>
        TrophyOwnershipModels[trophy].IsPurchased.CurrentValue ? TrophyModels[trophy].SecondaryFactor.CurrentValue : 1;

    ITrophyEffect? _Scripts.Entities.Logistics.ILogisticsTrophies.Effect(Trophy trophy) =>
        TrophyModels.TryGetValue(trophy, out var m) ? m : null;

    IOwnershipModel? _Scripts.Entities.Logistics.ILogisticsTrophies.Ownership(Trophy trophy) =>
        TrophyOwnershipModels.TryGetValue(trophy, out var o) ? o : null;
}
