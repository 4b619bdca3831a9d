using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.Prestige.Trophies.Init;

/// <summary>Builds a trophy set's bundle over its save data; everything it builds ends with the given disposer.</summary>
public static class TrophiesFactory
{
    /// <summary>
    /// The bundle of one set, in this order: the unlock price, the unlock flow's selection and the offers count; per
    /// stored trophy its model, ownership, level with its controller paying in prestige currency, purchase controller,
    /// salvage price and reward; the all-unlocked flag and the unlock controller; the barrier offer's ownership; the
    /// price controller; the trophy controller with the skills.
    /// </summary>
    public static TrophiesBundle CreateTrophiesBundle(TrophiesSavegame set, TrophyTables tables, ICurrencyModel prestigeCurrencyModel,
        ICurrencyController prestigeCurrencyController, IReadOnlyList<TrophyBoostSecondarySkillModel> secondarySkills, IEventBus eventBus,
        Random random, CompositeDisposable d)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(tables);
        var price = new VariablePriceModel().AddTo(d);
        var purchase = new TrophyPurchaseModel().AddTo(d);
        var offersBought = new CountModel(set.TrophyOffersBoughtCountSavegame).AddTo(d);
        var models = new Dictionary<Trophy, TrophyModel>();
        var ownerships = new Dictionary<Trophy, OwnershipModel>();
        var levels = new Dictionary<Trophy, LevelModel>();
        var levelControllers = new Dictionary<Trophy, LevelController>();
        var purchases = new Dictionary<Trophy, PrestigeCashTrophyPurchaseController>();
        var salvagePrices = new Dictionary<Trophy, VariablePriceModel>();
        var salvageRewards = new Dictionary<Trophy, CashRewardModel>();
        foreach (var saved in set.AllTrophiesSavegame.AllTrophies)
        {
            var trophy = saved.Trophy.Value;
            // A trophy this build does not have (the table holds a row for every one it has) stays in the save and is skipped.
            if (!Enum.IsDefined(trophy) || models.ContainsKey(trophy)) continue;
            models[trophy] = new TrophyModel(trophy, tables.Levels, tables.Trophies).AddTo(d);
            ownerships[trophy] = new OwnershipModel(saved.OwnershipSavegame).AddTo(d);
            levels[trophy] = new LevelModel(tables.Levels, tables.Levels, tables.Levels, saved.LevelSavegame).AddTo(d);
            var reduction = new LevelCostReductionModel().AddTo(d);
            levelControllers[trophy] = new LevelController(levels[trophy], prestigeCurrencyModel, prestigeCurrencyController, reduction, eventBus).AddTo(d);
            purchases[trophy] = new PrestigeCashTrophyPurchaseController(ownerships[trophy], price, prestigeCurrencyController).AddTo(d);
            salvagePrices[trophy] = new VariablePriceModel().AddTo(d);
            salvageRewards[trophy] = new CashRewardModel(0).AddTo(d);
        }
        var allUnlocked = new AllTrophiesUnlockedModel().AddTo(d);
        var unlock = new TrophyUnlockController(models, ownerships, purchase, allUnlocked, random).AddTo(d);
        var barrierOffer = new OwnershipModel(set.HasBoughtBarrierTrophyOfferSavegame).AddTo(d);
        var priceController = new TrophyPriceController(price, ownerships, prestigeCurrencyModel, tables.Unlock, allUnlocked, offersBought, barrierOffer).AddTo(d);
        var controller = new TrophyController(models, ownerships, levels, levelControllers, secondarySkills, tables.Levels).AddTo(d);
        return new TrophiesBundle(models, ownerships, levels, levelControllers, purchases, salvagePrices, salvageRewards, offersBought, price, unlock,
            priceController, controller, allUnlocked, purchase, prestigeCurrencyModel, barrierOffer);
    }

    /// <summary>The skill tree's secondary trophy boosts among the built skills.</summary>
    public static IReadOnlyList<TrophyBoostSecondarySkillModel> SecondarySkills(IEnumerable<object> skillModels) =>
        skillModels.OfType<TrophyBoostSecondarySkillModel>().ToList();
}
