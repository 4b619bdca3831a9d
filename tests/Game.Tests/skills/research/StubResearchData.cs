using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Research.Init;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Wrappers.Recipes;

namespace Game.Tests.Skills.Research;

/// <summary>
/// Research data for tests that are not about the research tables: every resource has all six levels, with the
/// given multipliers (1 where none is given) and the given research time per level.
/// </summary>
public sealed class StubResearchData(IReadOnlyDictionary<RecipeUpgradeLevel, double>? factors = null, double secondsPerLevel = 60) : IRecipeUpgradeData
{
    public double GetProductionFactor(Resource resource, RecipeUpgradeLevel level) => factors != null && factors.TryGetValue(level, out var f) ? f : 1;
    public bool HasUpgradeLevel(Resource resource, RecipeUpgradeLevel level) => level is >= RecipeUpgradeLevel.Base and <= RecipeUpgradeLevel.Ruby;
    public double GetTime(Resource resource, RecipeUpgradeLevel level) => level == RecipeUpgradeLevel.Base ? 0 : secondsPerLevel;
    public double GetAdSkipTime() => 30;
    public double GetAmountOfAdAtOnce() => 3;
    public double GetLesserAmountOfAdAtOnce() => 2;
    public double GetCooldownTime() => 600;

    /// <summary>A research model of <paramref name="output"/> on a fresh, unsaved research record.</summary>
    public static RecipeUpgradeModel Model(Resource output, RecipeUpgradeLevel level = RecipeUpgradeLevel.Base, IRecipeUpgradeData? data = null, ILogger? logger = null)
    {
        data ??= new StubResearchData();
        var saved = new RecipeUpgradeSavegame(new RecipeUpgradeSavegameData { RecipeUpgradeLevel = (int)level, RecipeUpgradeTimedSavegameData = new TimedSavegameData() });
        return new RecipeUpgradeModel(Resource.IronOre, data, output, saved, new RecipeUpgradeImporterAdapter(data, output), logger);
    }
}
