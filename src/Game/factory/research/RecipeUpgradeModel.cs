using _Scripts.Core.Diagnostics;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Skills.Research;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.FactoryFloor.Research;

/// <summary>
/// The research state of one recipe, named by its output: its saved level and whether a research runs, the
/// production factor of the current level (the table's multiplier with the part above 1 stretched by the recipe
/// skills' boost of that level), and the price of finishing the research at once.
/// </summary>
public sealed class RecipeUpgradeModel : AbstractModel, IConfirmablePurchaseModel
{
    public const RecipeUpgradeLevel MaxRegularRecipeUpgradeLevel = Core.Skills.Enums.RecipeUpgradeLevel.Ruby;

    private readonly IRecipeUpgradeData _data;
    private readonly RecipeUpgradeSavegame _savegame;
    private readonly ITimedData _adapter;
    private readonly ReactiveProperty<double> _productionFactor = new(1);
    private readonly ReactiveProperty<double> _skipCost = new(0);
    private readonly ReactiveProperty<bool> _canAffordSkip = new(false);

    /// <summary>A stored level outside Base to Ruby is clamped into that range and logged, so the save keeps loading.</summary>
    public RecipeUpgradeModel(Resource recipeCategory, IRecipeUpgradeData data, Resource output, RecipeUpgradeSavegame savegame, ITimedData adapter,
        ILogger? logger = null)
    {
        data.ThrowIfNull(nameof(data));
        savegame.ThrowIfNull(nameof(savegame));
        adapter.ThrowIfNull(nameof(adapter));
        RecipeCategory = recipeCategory;
        _data = data;
        OutputResource = output;
        _savegame = savegame;
        _adapter = adapter;
        _productionFactor.AddTo(Disposer);
        _skipCost.AddTo(Disposer);
        _canAffordSkip.AddTo(Disposer);

        var stored = savegame.RecipeUpgradeLevel.Value;
        if (stored < Core.Skills.Enums.RecipeUpgradeLevel.Base || stored > MaxRegularRecipeUpgradeLevel)
        {
            var clamped = stored < Core.Skills.Enums.RecipeUpgradeLevel.Base ? Core.Skills.Enums.RecipeUpgradeLevel.Base : MaxRegularRecipeUpgradeLevel;
            logger?.Warning("The saved research level {0} of {1} is outside {2} to {3}; it loads as {4}.",
                (int)stored, (int)output, (int)Core.Skills.Enums.RecipeUpgradeLevel.Base, (int)MaxRegularRecipeUpgradeLevel, (int)clamped);
            savegame.RecipeUpgradeLevel.Value = clamped;
        }

        savegame.RecipeUpgradeLevel.Subscribe(_ => UpdateProductionFactors()).AddTo(Disposer);
    }

    /// <summary>The recipe's input resource.</summary>
    public Resource RecipeCategory { get; }
    public Resource OutputResource { get; }
    public string OutputResourceName => LocalizationService.ResourceSingular(OutputResource);

    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeUpgradeLevel => _savegame.RecipeUpgradeLevel;
    public ReadOnlyReactiveProperty<bool> IsUpgrading => _savegame.IsUpgrading;
    public ReadOnlyReactiveProperty<double> ProductionFactor => _productionFactor;

    /// <summary>The recipe skills' factor of each level; a level without an entry counts as 1.</summary>
    public Dictionary<RecipeUpgradeLevel, double> ProductionBoostFactors { get; } = new();

    public ReadOnlyReactiveProperty<double> SkipCost => _skipCost;
    public ReadOnlyReactiveProperty<bool> CanAffordSkip => _canAffordSkip;

    public void SetRecipeUpgradeLevel(RecipeUpgradeLevel level) => _savegame.RecipeUpgradeLevel.Value = level;
    public void SetIsUpgrading(bool isUpgrading) => _savegame.IsUpgrading.Value = isUpgrading;

    public RecipeUpgradeLevel NextRecipeUpgradeLevel => RecipeUpgradeLevel.CurrentValue + 1;

    public RecipeUpgradeLevel GetCappedNextRecipeUpgradeLevel() =>
        NextRecipeUpgradeLevel > MaxRegularRecipeUpgradeLevel ? MaxRegularRecipeUpgradeLevel : NextRecipeUpgradeLevel;

    public bool HasNextRecipeUpgradeLevel => _data.HasUpgradeLevel(OutputResource, NextRecipeUpgradeLevel);

    public double GetRecipeResearchTime(RecipeUpgradeLevel level) => _adapter.MaxDuration((int)level);

    public double GetProductionFactorAt(RecipeUpgradeLevel level) => CalculateBoostedFactor(_data.GetProductionFactor(OutputResource, level), level);

    /// <summary>(factor − 1) × the level's boost + 1: the skills stretch only the gain.</summary>
    public double CalculateBoostedFactor(double factor, RecipeUpgradeLevel level) =>
        (factor - 1) * (ProductionBoostFactors.TryGetValue(level, out var boost) ? boost : 1) + 1;

    /// <summary>Publishes the current level's factor, also when it is unchanged, so the boosts' writers can refresh it.</summary>
    public void UpdateProductionFactors()
    {
        var factor = GetProductionFactorAt(RecipeUpgradeLevel.CurrentValue);
        if (_productionFactor.Value == factor) _productionFactor.ForceNotify();
        else _productionFactor.Value = factor;
    }

    public int GetProductionFactorAsPercent(RecipeUpgradeLevel level) =>
        (int)Math.Round((float)((GetProductionFactorAt(level) - 1) * 100), MidpointRounding.ToEven);

    /// <summary>The part of the running research still to go: 1 at its start, 0 at its end.</summary>
    public float GetCurrentResearchPortion(double timeRemaining)
    {
        var duration = _data.GetTime(OutputResource, GetCappedNextRecipeUpgradeLevel());
        return duration > 0 ? (float)(timeRemaining / duration) : 0f;
    }

    public void UpdateCanAffordSkip(int currencyAmount, int skipCost)
    {
        var hasNext = HasNextRecipeUpgradeLevel;
        _skipCost.Value = hasNext ? skipCost : 0;
        _canAffordSkip.Value = hasNext && currencyAmount >= skipCost;
    }

    public double ConfirmCost => _skipCost.Value;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAffordSkip;

    public string ConfirmDescription => LocalizationService.GetFormattedLocalizationTerm(LocaKeys.RecipeUpgradePurchaseConfirmation,
        OutputResourceName, LocalizationService.GetLocalizedTerm(LevelTerm(GetCappedNextRecipeUpgradeLevel())));

    private static string LevelTerm(RecipeUpgradeLevel level) => level switch
    {
        Core.Skills.Enums.RecipeUpgradeLevel.Base => LocaKeys.RecipeUpgradeLevelBase,
        Core.Skills.Enums.RecipeUpgradeLevel.Bronze => LocaKeys.RecipeUpgradeLevelBronze,
        Core.Skills.Enums.RecipeUpgradeLevel.Silver => LocaKeys.RecipeUpgradeLevelSilver,
        Core.Skills.Enums.RecipeUpgradeLevel.Gold => LocaKeys.RecipeUpgradeLevelGold,
        Core.Skills.Enums.RecipeUpgradeLevel.Jade => LocaKeys.RecipeUpgradeLevelJade,
        Core.Skills.Enums.RecipeUpgradeLevel.Ruby => LocaKeys.RecipeUpgradeLevelRuby,
        _ => throw new ArgumentOutOfRangeException(nameof(level), "Unknown recipeUpgradeLevel: " + (int)level),
    };
}
