/*
 * Indexes research rows by recipe and then by level, and parameters by name, so that each query is
 * a lookup. Initialize must run before the queries and runs again on every factory switch,
 * replacing both indexes. A missing row or parameter throws instead of giving a default, so
 * callers unsure of a level ask HasUpgradeLevel first.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Timing;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Research.Init;

/// <summary>
/// The research tables (regular and event rows merged, a recipe named by its output) and the research parameters.
/// As timed data it measures the district's video cooldown: its maximum is "CooldownTime" whatever the identifier.
/// </summary>
public sealed class RecipeUpgradeImporter : AbstractImporter, IInitializable, IRecipeUpgradeData, ITimedData
{
    private readonly IReadOnlyList<RecipeUpgradeEntity> _recipeUpgradeEntities;
    private readonly RecipeUpgradeParamEntity _params;
    private readonly Dictionary<Resource, Dictionary<RecipeUpgradeLevel, RecipeUpgradeEntity.Param>> _rows = new();
    /// <summary>
    /// Names match ordinally, so a difference in case counts as a missing parameter.
    /// </summary>
    private readonly Dictionary<string, RecipeUpgradeParamEntity.Param> _paramsByName = new(StringComparer.Ordinal);

    public RecipeUpgradeImporter(IReadOnlyList<RecipeUpgradeEntity> recipeUpgradeEntities, RecipeUpgradeParamEntity paramEntity)
    {
        _recipeUpgradeEntities = recipeUpgradeEntities ?? throw new ArgumentNullException(nameof(recipeUpgradeEntities), "_recipeUpgradeEntities is null.");
        _params = paramEntity ?? throw new ArgumentNullException(nameof(paramEntity));
    }

    /// <summary>Builds both lookups; a recipe with two rows for one level, or a repeated parameter, fails.</summary>
    public void Initialize()
    {
        // Clearing comes first because a factory switch repeats this method, and Add would throw
        // on the keys left from the previous run.
        _rows.Clear();
        _paramsByName.Clear();
        foreach (var table in _recipeUpgradeEntities)
        {
            foreach (var row in table.Params)
            {
                var resource = (Resource)row.RecipeId;
                // The inner dictionary is created at a recipe's first row and reused across
                // tables: level 1 in one table and level 2 in the next end up under the same
                // recipe.
                if (!_rows.TryGetValue(resource, out var levels))
                    _rows[resource] = levels = new Dictionary<RecipeUpgradeLevel, RecipeUpgradeEntity.Param>();
                levels.Add((RecipeUpgradeLevel)row.RecipeUpgradeLevel, row);
            }
        }

        // A dictionary key cannot be null, so a row without a name is stored under the empty
        // string; a second such row counts as a repeat and throws.
        foreach (var row in _params.Params)
            _paramsByName.Add(row.Name ?? "", row);
    }

    protected override void OnSwitchFactory() => Initialize();

    /// <summary>The stored multiplier widened to 64 bits and rounded to one decimal place, halves to even.</summary>
    public double GetProductionFactor(Resource resource, RecipeUpgradeLevel level) => Math.Round((double)Row(resource, level).ProductionMultiplier, 1, MidpointRounding.ToEven);

    public double GetTime(Resource resource, RecipeUpgradeLevel level) => Row(resource, level).RecipeResearchTime;

    /// <summary>
    /// False both for a recipe without rows and for a level it lacks, the two cases in which
    /// GetTime and GetProductionFactor throw.
    /// </summary>
    public bool HasUpgradeLevel(Resource resource, RecipeUpgradeLevel level) => _rows.TryGetValue(resource, out var levels) && levels.ContainsKey(level);

    public double GetAdSkipTime() => Param("AdSkipTime");
    public double GetAmountOfAdAtOnce() => Param("AmountOfAdAtOnce");
    public double GetLesserAmountOfAdAtOnce() => Param("LesserAmountOfAdAtOnce");
    public double GetCooldownTime() => Param("CooldownTime");

    public double MaxDuration(int dataIdentifier) => GetCooldownTime();
    /// <summary>
    /// Equal to the maximum, so one extension covers the whole cooldown: with a CooldownTime of
    /// 600, both methods return 600 for any identifier.
    /// </summary>
    public double TimePerExtension(int dataIdentifier) => GetCooldownTime();

    private RecipeUpgradeEntity.Param Row(Resource resource, RecipeUpgradeLevel level) =>
        _rows.TryGetValue(resource, out var levels) && levels.TryGetValue(level, out var row)
            ? row
            : throw new KeyNotFoundException($"The research tables have no row for {resource} at {level}.");

    private double Param(string name) =>
        _paramsByName.TryGetValue(name, out var row) ? row.Value : throw new KeyNotFoundException($"The research parameters have no \"{name}\".");
}
