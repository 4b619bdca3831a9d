using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Research;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// Recomputes a workstation's statistics on every change of its level, the multi-level-up step, its batch size, its
/// research level and factor, and the worker's sell-value factor.
/// </summary>
public sealed class WorkstationStatsController : AbstractController
{
    private readonly WorkstationStatsModel _stats;
    private readonly ProductionModel _production;
    private readonly RecipeUpgradeModel _recipeUpgrade;
    private readonly LevelModel _level;
    private readonly ReadOnlyReactiveProperty<int> _levelsToLevelup;

    public WorkstationStatsController(WorkstationStatsModel stats, ProductionModel production, RecipeUpgradeModel recipeUpgrade,
        LevelModel level, ReadOnlyReactiveProperty<int> levelsToLevelup)
    {
        _stats = stats;
        _production = production;
        _recipeUpgrade = recipeUpgrade;
        _level = level;
        _levelsToLevelup = levelsToLevelup;
        Observable.Merge(
                level.Level.AsUnitObservable(), levelsToLevelup.AsUnitObservable(), production.BatchSize.AsUnitObservable(),
                recipeUpgrade.ProductionFactor.AsUnitObservable(), recipeUpgrade.RecipeUpgradeLevel.AsUnitObservable(),
                production.SellValueWorkerAbilityFactor.AsUnitObservable())
            .Subscribe(_ => Recompute()).AddTo(Disposer);
    }

    public void Recompute()
    {
        var level = _level.Level.CurrentValue;
        var next = Math.Min(_level.MaxLevel, level + _levelsToLevelup.CurrentValue);
        var currentSpeed = _production.GetValueAtLevel(level);
        var nextSpeed = _production.GetValueAtLevel(Math.Max(next, level));
        _stats.SetRecipeLevel(_recipeUpgrade.RecipeUpgradeLevel.CurrentValue);
        _stats.SetRecipeLevelBoostFactor(_recipeUpgrade.ProductionFactor.CurrentValue);
        _stats.UpdateValues(currentSpeed, nextSpeed, _production.SellValueWorkerAbilityFactor.CurrentValue);
        _stats.PublishOnStatsChanged();
    }
}
