/*
 * Builds the trophy models and controllers in memory, so that a test can drive them without game
 * assets or stored files. The constructor wraps fresh save data, sends hand-made tables through
 * the importers and hands both to the factory that returns the bundle. Tests change state through
 * the bundle, `Own` and the stars, then read results from the same objects. The table methods
 * return a new table on each call, so a test may damage one without touching another's.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace Game.Tests.Prestige.Trophies;

/// <summary>
/// One trophy set over small hand-made tables: levels 0 to 3 (level-0 effect 1, level L 1 + 0.1 × L for every trophy,
/// level L costs 10 × L), every trophy weighs 10, unlock rows 0 to 11 cost 100 × n, salvage factors 2, 3 and 4 for
/// the 1st to 3rd salvage.
/// </summary>
internal sealed class TrophyRig : IDisposable
{
    public CompositeDisposable Disposer { get; } = new();
    public TrophiesSavegame Set { get; }
    public TrophyTables Tables { get; }
    public PrestigeCurrencyModel Stars { get; }
    public PrestigeCurrencyController StarsController { get; }
    public ReactiveEventBus Bus { get; } = new();
    public TrophiesBundle Bundle { get; }

    /// <summary>
    /// The order matters: the stars are set before the bundle is built over the same model, and
    /// `editWeights` reaches its table before the import. Without a given `random` the seed is
    /// fixed, so draws repeat from run to run.
    /// </summary>
    public TrophyRig(double stars = 0, IReadOnlyList<TrophyBoostSecondarySkillModel>? skills = null, Action<TrophiesEntity>? editWeights = null, Random? random = null)
    {
        Set = new TrophiesSavegame(NewSetData());
        Tables = CreateTables(editWeights);
        Stars = new PrestigeCurrencyModel(Set.PrestigeCurrencySavegame);
        Stars.SetAmount(stars);
        StarsController = new PrestigeCurrencyController(Stars);
        Bundle = TrophiesFactory.CreateTrophiesBundle(Set, Tables, Stars, StarsController, skills ?? [], Bus, random ?? new Random(1), Disposer);
    }

    /// <summary>
    /// Holds one record for each `Trophy` value, unowned but at stored level 1 rather than 0.
    /// </summary>
    public static TrophiesSavegameData NewSetData() => new()
    {
        PrestigeCurrencySavegameData = SavegameBuilder.CreateCurrencySavegameData(0),
        TrophySalvageCountSavegameData = SavegameBuilder.CreateCountSavegameData(0),
        AllTrophiesSavegameData = new AllTrophiesSavegameData
        {
            AllTrophies = Enum.GetValues<Trophy>().Select(t => new TrophySavegameData
            {
                Trophy = (int)t, OwnershipSavegameData = SavegameBuilder.CreateOwnershipSavegameData(false), LevelSavegameData = SavegameBuilder.CreateLevelSavegameData(1),
            }).ToList(),
        },
        LastShownTrophyOfferTierData = SavegameBuilder.CreateLevelSavegameData(0),
        HasBoughtBarrierTrophyOfferSavegameData = SavegameBuilder.CreateOwnershipSavegameData(false),
        TrophyOfferExpirationTime = SavegameBuilder.CreateTimedSavegameData(0),
        TrophyOfferStartTime = SavegameBuilder.CreateTimedSavegameData(0),
        TrophyOffersBoughtCountSavegameData = SavegameBuilder.CreateCountSavegameData(0),
    };

    /// <summary>
    /// One value fills all effect columns, so a trophy's factor does not depend on the column it
    /// reads: level 3 gives 1.3 throughout. The values are floats, so factors need comparing with a
    /// tolerance.
    /// </summary>
    public static TrophyEntity LevelTable() => new()
    {
        Params = Enumerable.Range(0, 4).Select(l =>
        {
            var e = l == 0 ? 1f : 1f + 0.1f * l;
            return new TrophyEntity.Param
            {
                Level = l, Cost = 10 * l, TrophyEffect1 = e, TrophyEffect2 = e, TrophyEffect3 = e, TrophyEffect4 = e, TrophyEffect5 = e, TrophyEffect6 = e,
                TrophyEffect7 = e, TrophyEffect9 = e, TrophyEffect10 = e, TrophyEffect11 = e, TrophyEffect12 = e,
            };
        }).ToList(),
    };

    /// <summary>
    /// The rarity follows the enum's numeric order: values up to `MarketWalkingSpeed` are common,
    /// later ones epic.
    /// </summary>
    public static TrophiesEntity TrophiesTable() => new()
    {
        Params = Enum.GetValues<Trophy>().Select(t => new TrophiesEntity.Param
        {
            Id = (int)t, TrophyTier = (int)(t <= Trophy.MarketWalkingSpeed ? TrophyRarity.Common : TrophyRarity.Epic), WeightDrop = 10,
        }).ToList(),
    };

    public static TrophiesResearchEntity UnlockTable() => new()
    {
        Params = Enumerable.Range(0, 12).Select(n => new TrophiesResearchEntity.Param { TrophiesAmount = n, TrophiesResearchCost = 100 * n }).ToList(),
    };

    public static TimeOfSalvagingFactorsEntity SalvageTable() => new()
    {
        Params = [new() { AmountOfSalvaging = 1, SalvagingFactor = 2 }, new() { AmountOfSalvaging = 2, SalvagingFactor = 3 }, new() { AmountOfSalvaging = 3, SalvagingFactor = 4 }],
    };

    /// <summary>
    /// Each importer is initialized before `TrophyTables` takes it. Edited weights pass through the
    /// import too, so an edit it refuses makes the rig's constructor throw.
    /// </summary>
    private static TrophyTables CreateTables(Action<TrophiesEntity>? editWeights)
    {
        var levels = new TrophyImporter(LevelTable());
        levels.Initialize();
        var trophiesTable = TrophiesTable();
        editWeights?.Invoke(trophiesTable);
        var trophies = new TrophiesImporter(trophiesTable);
        trophies.Initialize();
        var unlock = new TrophiesUnlockImporter(UnlockTable());
        unlock.Initialize();
        var salvage = new SalvagingImporter(SalvageTable());
        salvage.Initialize();
        return new TrophyTables(levels, trophies, unlock, salvage);
    }

    /// <summary>
    /// The level is set before the ownership, so the factor goes from the level-0 effect straight
    /// to the wanted one: `Own(t, 2)` moves it from 1.0 to 1.2 without passing 1.1. No stars are
    /// spent.
    /// </summary>
    public void Own(Trophy trophy, int level = 1)
    {
        Bundle.TrophyLevelModels[trophy].UpdateLevel(level);
        Bundle.TrophyOwnershipModels[trophy].SetIsPurchased(true);
    }

    public double Factor(Trophy trophy) => Bundle.TrophyModels[trophy].SecondaryFactor.CurrentValue;

    public void Dispose() => Disposer.Dispose();
}
