using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using Engine.Runtime;
using R3;

namespace _Scripts.Entities.Boosts.Mystery.Init;

/// <summary>
/// Builds the mystery boost offers of a scene: one per kind and currency that has a price, the super-cash offers
/// first, each over the boosts it can yield and the pity counters of its kind (shared by both currencies), and the
/// received-mystery-boost pair. Everything it makes goes with <paramref name="disposer"/>.
/// </summary>
public sealed class MysteryBoostFactory(MysteryBoostDataImporter data, CompositeDisposable disposer)
{
    private readonly MysteryBoostDataImporter _data = data ?? throw new ArgumentNullException(nameof(data));
    private readonly CompositeDisposable _disposer = disposer ?? throw new ArgumentNullException(nameof(disposer));

    /// <summary>Draws use this generator: the game's shared one (seeded from the clock's start), or one a test seeds.</summary>
    public Random Random { get; init; } = EngineRandom.Shared;

    public McBundle<MysteryBoostReceivedModel, MysteryBoostReceivedController> CreateMysteryBoostReceivedMcBundle()
    {
        var model = new MysteryBoostReceivedModel().AddTo(_disposer);
        return new(model, new MysteryBoostReceivedController(model).AddTo(_disposer));
    }

    public List<McBundle<MysteryBoostModel, MysteryBoostController>> CreateAllMysteryBoostMcBundles(
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel> boostModels, IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostController> boostControllers,
        ICurrencyController superCash, ICurrencyModel superCashModel, ICurrencyController eventTickets, ICurrencyModel eventTicketsModel,
        MysteryBoostReceivedController received, AllMysteryBoostSavegame savegame, ITutorialModel? buyTutorial)
    {
        ArgumentNullException.ThrowIfNull(boostModels);
        ArgumentNullException.ThrowIfNull(boostControllers);
        var tutorialBoost = boostControllers.TryGetValue(TutorialConstants.BoostTutorialConsumableBoostType, out var t)
            ? t
            : throw new InvalidOperationException($"No boost of kind {TutorialConstants.BoostTutorialConsumableBoostType} exists for the buy tutorial.");
        var pity = CreatePityCounters(savegame);
        var offers = new List<McBundle<MysteryBoostModel, MysteryBoostController>>();
        foreach (var (purchaseType, currency, currencyModel) in new[]
                 {
                     (BundlePurchaseType.SupercashPurchase, superCash, superCashModel),
                     (BundlePurchaseType.EventTicketPurchase, eventTickets, eventTicketsModel),
                 })
        {
            foreach (var (type, price) in _data.GetMysteryBoostPricePairsForBundlePurchaseType(purchaseType))
            {
                var kinds = _data.GetBoostsForMysteryBoost(type);
                var contents = boostModels.Where(b => kinds.Contains(b.Key))
                    .Select(b => new MysteryBoostContent(b.Value, boostControllers[b.Key], _data.GetBoostWeight(type, b.Key))).ToList();
                var location = purchaseType == BundlePurchaseType.SupercashPurchase ? GetSuperCashSpendLocation(type) : CurrencySpendLocation.UnTracked;
                var model = new MysteryBoostModel(purchaseType, location, price, contents.ToDictionary(c => c.Model, c => c.Weight), type).AddTo(_disposer);
                var controller = new MysteryBoostController(model, contents, pity.TryGetValue(type, out var counters) ? counters : [], currency, currencyModel,
                    received, buyTutorial, tutorialBoost, Random).AddTo(_disposer);
                offers.Add(new(model, controller));
            }
        }
        return offers;
    }

    public static CurrencySpendLocation GetSuperCashSpendLocation(MysteryBoostType type) => type switch
    {
        MysteryBoostType.SmallMysteryBoost => CurrencySpendLocation.SmallMysteryBoost,
        MysteryBoostType.SuperMysteryBoost => CurrencySpendLocation.SuperMysteryBoost,
        _ => throw new ArgumentException("No SpendLocation For MysteryBoostType: " + type, type.ToString()),
    };

    /// <summary>
    /// The counters of every kind, one per rarity with a pity limit, over the stored counts. A limit without a stored
    /// counter (a save made before the limit existed) gets a new counter at 0 in the save; a stored counter without a
    /// limit is kept in the save untouched and counts nothing.
    /// </summary>
    private Dictionary<MysteryBoostType, IReadOnlyList<MysteryBoostPityCounter>> CreatePityCounters(AllMysteryBoostSavegame savegame)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        var result = new Dictionary<MysteryBoostType, IReadOnlyList<MysteryBoostPityCounter>>();
        foreach (var kind in savegame.MysteryBoostSavegames)
        {
            var limits = _data.GetMaximumTries(kind.MysteryBoostType);
            var counters = new List<MysteryBoostPityCounter>();
            foreach (var (rarity, maxTries) in limits)
            {
                var stored = kind.MysteryBoostPityCountSavegames.FirstOrDefault(c => c.ConsumableBoostRarity == rarity) ?? kind.AddPityCounter(rarity);
                var count = new CountModel(stored.CountSavegame).AddTo(_disposer);
                counters.Add(new MysteryBoostPityCounter(rarity, maxTries, count, new CountController(count).AddTo(_disposer)));
            }
            result[kind.MysteryBoostType] = counters;
        }
        return result;
    }
}
