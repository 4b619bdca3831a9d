/*
 * Reads the balancing tables once in the constructor and answers the new-game builder's questions
 * from dictionaries and arrays. Regular and event rows of the recipe and slot tables are merged,
 * and event factories share one recipe list. Later changes to the tables are not seen, because
 * nothing is read again after construction. Lookups differ on a missing key: the two table-based
 * unlock queries throw, while the list queries return an empty list.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;

namespace _Scripts.Services.Savegame.Builder;

/// <summary>The new-game builder's view of the balancing tables, indexed once.</summary>
public sealed class BalancingSavegameBuilderData : ISavegameBuilderData
{
    /// <summary>
    /// The Factory value of the recipe rows that serve every event factory; GetRecipesInFactory
    /// swaps it in for the factory's own number.
    /// </summary>
    private const int EventRecipeFactory = 1000;

    // The recipe categories that a new game starts with: the first input of each regular district and of the
    // event factories. The set is fixed and does not come from a table.
    private static readonly HashSet<Resource> UnlockedInputs =
    [
        (Resource)1, (Resource)6, (Resource)11, (Resource)16, (Resource)21, (Resource)25,
        (Resource)49, (Resource)73, (Resource)98, (Resource)121, (Resource)151, (Resource)1001,
    ];

    private readonly Dictionary<int, bool> _factoryStartsUnlocked;
    private readonly Dictionary<int, List<NewGameRecipe>> _recipesByFactory = new();
    /// <summary>
    /// Keyed by output alone, so one flag per output holds across factories.
    /// </summary>
    private readonly Dictionary<Resource, bool> _outputStartsUnlocked = new();
    private readonly Dictionary<int, List<ConsumableBoostRarity>> _mysteryRarities = new();

    public BalancingSavegameBuilderData(BalancingTableSet tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        // ToDictionary throws on a repeated factory id, so ids must be unique in this table.
        _factoryStartsUnlocked = tables.Get<FactoryEntity>().Params.ToDictionary(p => p.Id, p => p.StartUnlocked);
        foreach (var recipe in tables.Get<RecipeEntity>().Params.Concat(tables.GetEvent<RecipeEntity>().Params))
        {
            if (!_recipesByFactory.TryGetValue(recipe.Factory, out var list)) _recipesByFactory[recipe.Factory] = list = new();
            // The first row for an output within a factory wins. A later one is dropped together
            // with its unlock flag, because the skip comes before the flag is stored.
            if (list.Any(r => r.Output == (Resource)recipe.OutputResourceId)) continue;
            list.Add(new NewGameRecipe((Resource)recipe.InputResourceId, (Resource)recipe.OutputResourceId));
            _outputStartsUnlocked[(Resource)recipe.OutputResourceId] = recipe.RecipeStartsUnlocked;
        }
        SkillIds = tables.Get<SkillsEntity>().Params.Select(p => p.SkillId).Distinct().ToArray();
        EventObjectiveIds = tables.Get<EventObjectivesEntity>().Params.Select(p => p.Id).Distinct().ToArray();
        EventSeasonObjectiveIds = tables.Get<EventSeasonObjectivesEntity>().Params.Select(p => p.Id).Distinct().ToArray();
        VantorGoalIds = tables.Get<VantorGoalsEntity>().Params.Select(p => p.Id).Distinct().ToArray();
        // DefaultIfEmpty makes the result 0 when both slot tables are empty, where Max alone would
        // throw.
        MaxSlot = tables.Get<SlotEntity>().Params.Concat(tables.GetEvent<SlotEntity>().Params).Select(p => p.Number).DefaultIfEmpty(0).Max();
        foreach (var row in tables.Get<MysteryBoostPityValuesEntity>().Params)
        {
            if (!_mysteryRarities.TryGetValue(row.Id, out var list)) _mysteryRarities[row.Id] = list = new();
            // A type can have several rows with the same rarity; each rarity is kept once, in
            // order of first appearance.
            if (!list.Contains((ConsumableBoostRarity)row.RarityId)) list.Add((ConsumableBoostRarity)row.RarityId);
        }
    }

    public IReadOnlyList<int> SkillIds { get; }
    public IReadOnlyList<int> EventObjectiveIds { get; }
    public IReadOnlyList<int> EventSeasonObjectiveIds { get; }
    public IReadOnlyList<int> VantorGoalIds { get; }
    public int MaxSlot { get; }

    public bool FactoryStartsUnlocked(Factory factory) =>
        _factoryStartsUnlocked.TryGetValue((int)factory, out var unlocked)
            ? unlocked
            : throw new KeyNotFoundException($"The factory table has no row for {factory}.");

    public IReadOnlyList<NewGameRecipe> GetRecipesInFactory(Factory factory)
    {
        var key = factory.IsEventFactory() ? EventRecipeFactory : (int)factory;
        return _recipesByFactory.TryGetValue(key, out var list) ? list : [];
    }

    /// <summary>
    /// An input outside the fixed set starts locked: 6 gives true, 7 gives false.
    /// </summary>
    public bool InputStartsUnlocked(Resource input) => UnlockedInputs.Contains(input);

    public bool OutputStartsUnlocked(Resource output) =>
        _outputStartsUnlocked.TryGetValue(output, out var unlocked)
            ? unlocked
            : throw new KeyNotFoundException($"The recipe table has no recipe for {output}.");

    public IReadOnlyList<ConsumableBoostRarity> GetMysteryBoostRarities(MysteryBoostType type) =>
        _mysteryRarities.TryGetValue((int)type, out var list) ? list : [];
}
