using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Map.Idle;
using Engine.Runtime;

namespace _Scripts.Services.Debug.Progress;

/// <summary>
/// Skips the slow parts of progress on the loaded game: buys factories, adds time away (then opens the idle panel),
/// and sets the research level of every recipe of the loaded factory. Nothing changes before a factory load has
/// registered its models.
/// </summary>
public sealed class ProgressCheats
{
    private static readonly RecipeUpgradeLevel[] UpgradeLevels = Enum.GetValues<RecipeUpgradeLevel>().OrderBy(l => (int)l).ToArray();

    private readonly ILogger _logger;
    private readonly Random _random;
    private IReadOnlyDictionary<Factory, IOwnershipModel> _factories = new Dictionary<Factory, IOwnershipModel>();
    private IReadOnlyDictionary<Resource, RecipeUpgradeModel> _recipes = new Dictionary<Resource, RecipeUpgradeModel>();
    private IdleCheats? _idle;

    public ProgressCheats(ILoggerFactory loggerFactory, Random? random = null)
    {
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<ProgressCheats>();
        _random = random ?? EngineRandom.Shared;
    }

    public void Register(IReadOnlyDictionary<Factory, IOwnershipModel>? factories, IReadOnlyDictionary<Resource, RecipeUpgradeModel>? recipes, IdleCheats? idle)
    {
        _factories = factories ?? new Dictionary<Factory, IOwnershipModel>();
        _recipes = recipes ?? new Dictionary<Resource, RecipeUpgradeModel>();
        _idle = idle;
    }

    public void Clear() => Register(null, null, null);

    /// <summary>Buys a regular factory other than the first; the first, an event factory or a bought one stay as they are.</summary>
    public void UnlockFactory(Factory factory)
    {
        if (factory == Factory.D1_F0_IronOreFactory || factory.IsEventFactory()) return;
        if (_factories.TryGetValue(factory, out var owned) && !owned.IsPurchased.CurrentValue) owned.SetIsPurchased(true);
    }

    public void UnlockAllFactories()
    {
        foreach (var factory in _factories.Keys.OrderBy(f => (int)f).ToList()) UnlockFactory(factory);
    }

    /// <summary>Credits <paramref name="offline"/> of time away to the open factory (capped as entering does) and opens its idle panel.</summary>
    public void UpdateSessionTime(TimeSpan offline)
    {
        if (_idle == null)
        {
            _logger.Error("No factory is loaded; no idle time was added");
            return;
        }
        _idle.UpdateSessionTime(offline);
    }

    /// <summary>Every recipe of the loaded factory at <paramref name="level"/>; no level chosen (0) writes nothing and is logged.</summary>
    public bool UpgradeAllRecipesInCurrentFactory(RecipeUpgradeLevel level)
    {
        if (!Enum.IsDefined(level))
        {
            _logger.Error("Choose a recipe level first; no recipe was changed");
            return false;
        }
        foreach (var model in _recipes.Values) model.SetRecipeUpgradeLevel(level);
        return true;
    }

    /// <summary>
    /// Every recipe of the loaded factory at its own random level below the top one (Base to Jade, never Ruby), so
    /// each one can still be researched once more.
    /// </summary>
    public void RandomizeUpgradeLevels()
    {
        foreach (var model in _recipes.Values) model.SetRecipeUpgradeLevel(UpgradeLevels[_random.Next(UpgradeLevels.Length - 1)]);
    }
}
