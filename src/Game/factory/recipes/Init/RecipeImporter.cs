/*
 * Turns the table rows into two structures that the queries share: a dictionary of rows by output
 * and a sorted list of recipe objects. Initialize fills both and has to run before any query,
 * since until then they are empty. Whether an output starts unlocked comes from its row, but
 * whether an input does comes from a fixed set in this class.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Resources;

namespace _Scripts.Entities.FactoryFloor.Recipes.Init;

/// <summary>
/// Reads the recipe tables (regular first, event twin second), keyed by output resource, and lists every recipe in
/// ascending output order whatever the row order.
/// </summary>
public sealed class RecipeImporter : AbstractRecipeImporter
{
    /// <summary>The categories a new factory owns from the start: the first input of every factory line.</summary>
    private static readonly HashSet<Resource> CategoriesUnlockedAtStart =
    [
        Resource.IronOre, Resource.Copper, Resource.Barrel, Resource.ElectricDevice, Resource.RubberDistrict1,
        Resource.Pipe, Resource.Paper, Resource.SteelDistrict4, Resource.Aluminium, Resource.Claves,
        Resource.FabricDistrict6, Resource.EF_Resource_01,
    ];

    private readonly List<RecipeEntity> _entities;
    private readonly ILogger? _logger;
    private readonly Dictionary<Resource, RecipeEntity.Param> _rowsByOutput = new();
    private List<IRecipeObject> _allRecipes = new();

    public RecipeImporter(List<RecipeEntity> entities, ILogger? logger = null)
    {
        _entities = entities ?? throw new ArgumentNullException(nameof(entities), "entities is null.");
        _logger = logger;
    }

    /// <summary>
    /// Meant to run once: the dictionary is not cleared first, so a second call over the same rows
    /// throws on Add. Two rows with the same output throw as well, which keeps each output tied to
    /// a single recipe.
    /// </summary>
    public override void Initialize()
    {
        var rows = _entities.SelectMany(t => t.Params).ToList();
        foreach (var row in rows) _rowsByOutput.Add((Resource)row.OutputResourceId, row);
        _allRecipes = rows.Select(r => (IRecipeObject)new RecipeObject((Factory)r.Factory, (Resource)r.InputResourceId, (Resource)r.OutputResourceId))
            .OrderBy(r => (int)r.Output).ToList();
    }

    public override IReadOnlyList<IRecipeObject> GetAllRecipes() => _allRecipes;

    public override List<IRecipeObject> GetRecipesInFactory(Factory factory)
    {
        // Recipes are compared with the converted factory, not with the argument itself.
        var target = factory.ToDataFactory();
        return _allRecipes.Where(r => r.Factory == target).ToList();
    }

    /// <summary>
    /// A missing recipe is logged, if there is a logger, and then thrown; callers with uncertain
    /// input, such as saved data, check HasRecipeForOutput first.
    /// </summary>
    public override IRecipeObject GetRecipeForOutput(Resource outputResource)
    {
        foreach (var recipe in _allRecipes)
            if (recipe.Output == outputResource) return recipe;
        var error = new InvalidOperationException($"No recipe makes {outputResource}.");
        _logger?.Error(error.Message);
        throw error;
    }

    public bool HasRecipeForOutput(Resource outputResource) => _rowsByOutput.ContainsKey(outputResource);

    public override bool OutputStartsUnlocked(Resource outputResource) =>
        _rowsByOutput.TryGetValue(outputResource, out var row)
            ? row.RecipeStartsUnlocked
            : throw new KeyNotFoundException($"The recipe table has no recipe for {outputResource}.");

    public override bool InputStartsUnlocked(Resource categoryResource) => CategoriesUnlockedAtStart.Contains(categoryResource);

    /// <summary>
    /// Outputs come in ascending order; an input that no recipe uses gives an empty list.
    /// </summary>
    public override List<Resource> GetOutputResourcesByInput(Resource input) =>
        _allRecipes.Where(r => r.Input == input).Select(r => r.Output).ToList();

    public bool IsInput(Resource resource) => _allRecipes.Any(r => r.Input == resource);

    public bool IsRecipe(Resource resource) => _rowsByOutput.ContainsKey(resource);

    /// <summary>
    /// Throws when no recipe makes the resource.
    /// </summary>
    public Factory GetFactoryFromResource(Resource resource) => _allRecipes.First(r => r.Output == resource).Factory;

    /// <summary>
    /// Picks the factory's lowest output that starts unlocked. If it has none, the lowest output of
    /// the whole table is used, which may belong to another factory; an empty table throws.
    /// </summary>
    public IRecipeObject GetDefaultRecipeForFactory(Factory factory) =>
        GetRecipesInFactory(factory).FirstOrDefault(r => OutputStartsUnlocked(r.Output)) ?? _allRecipes.First();
}
