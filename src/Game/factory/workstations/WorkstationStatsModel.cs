using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Resources;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// A workstation's throughput and income per minute at its level and at the level the multi-level-up step would
/// reach. A recipe turns one input unit into one output unit, so needs equal output.
/// </summary>
public sealed class WorkstationStatsModel : AbstractModel
{
    public const double PerMinuteFactor = 60;

    private readonly ReactiveProperty<double> _totalSellValue = new(0);
    private readonly ReactiveProperty<double> _currentCashPerMinute = new(0);
    private readonly ReactiveProperty<double> _nextCashPerMinute = new(0);
    private readonly ReactiveProperty<double> _currentOutputAmountPerMinute = new(0);
    private readonly ReactiveProperty<double> _currentNeedsPerMinute = new(0);
    private readonly ReactiveProperty<double> _nextNeedsPerMinute = new(0);
    private readonly ReactiveProperty<RecipeUpgradeLevel> _recipeLevel = new(RecipeUpgradeLevel.Base);
    private readonly ReactiveProperty<double> _recipeLevelBoostFactor = new(0);
    private readonly ReactiveProperty<bool> _isSellValueBoostedByWorkerEffect = new(false);
    private readonly Subject<Unit> _onStatsChanged = new();

    public WorkstationStatsModel(IResourceData resourceData, Resource inputResource, Resource outputResource)
    {
        InputResource = inputResource;
        OutputResource = outputResource;
        BaseSellValue = resourceData.GetSellValue(outputResource);
        foreach (var d in new IDisposable[]
                 {
                     _totalSellValue, _currentCashPerMinute, _nextCashPerMinute, _currentOutputAmountPerMinute, _currentNeedsPerMinute,
                     _nextNeedsPerMinute, _recipeLevel, _recipeLevelBoostFactor, _isSellValueBoostedByWorkerEffect, _onStatsChanged,
                 })
            Disposer.Add(d);
    }

    public Resource InputResource { get; }
    public Resource OutputResource { get; }
    public double BaseSellValue { get; }

    public ReadOnlyReactiveProperty<double> TotalSellValue => _totalSellValue;
    public ReadOnlyReactiveProperty<double> CurrentCashPerMinute => _currentCashPerMinute;
    public ReadOnlyReactiveProperty<double> NextCashPerMinute => _nextCashPerMinute;
    public ReadOnlyReactiveProperty<double> CurrentOutputAmountPerMinute => _currentOutputAmountPerMinute;
    public ReadOnlyReactiveProperty<double> CurrentNeedsPerMinute => _currentNeedsPerMinute;
    public ReadOnlyReactiveProperty<double> NextNeedsPerMinute => _nextNeedsPerMinute;
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeLevel => _recipeLevel;
    public ReadOnlyReactiveProperty<double> RecipeLevelBoostFactor => _recipeLevelBoostFactor;
    public ReadOnlyReactiveProperty<bool> IsSellValueBoostedByWorkerEffect => _isSellValueBoostedByWorkerEffect;
    public Observable<Unit> OnStatsChanged => _onStatsChanged;

    public void SetRecipeLevel(RecipeUpgradeLevel level) => _recipeLevel.Value = level;
    public void SetRecipeLevelBoostFactor(double factor) => _recipeLevelBoostFactor.Value = factor;
    public void PublishOnStatsChanged() => _onStatsChanged.OnNext(Unit.Default);

    public double AsBoostAffectedPerMinute(double cashAmount, double productionSpeed) =>
        cashAmount * productionSpeed * _recipeLevelBoostFactor.Value * PerMinuteFactor;

    /// <param name="currentSpeed">Units per second at the level.</param>
    /// <param name="nextSpeed">Units per second at the level the step would reach.</param>
    /// <param name="sellValueFactor">The assigned worker's sell-value ability factor.</param>
    public void UpdateValues(double currentSpeed, double nextSpeed, double sellValueFactor)
    {
        var boosted = sellValueFactor > 1;
        if (_isSellValueBoostedByWorkerEffect.Value == boosted) _isSellValueBoostedByWorkerEffect.ForceNotify();
        else _isSellValueBoostedByWorkerEffect.Value = boosted;
        _currentOutputAmountPerMinute.Value = currentSpeed * PerMinuteFactor;
        _currentCashPerMinute.Value = AsBoostAffectedPerMinute(BaseSellValue, currentSpeed) * sellValueFactor;
        _nextCashPerMinute.Value = AsBoostAffectedPerMinute(BaseSellValue, nextSpeed) * sellValueFactor;
        _currentNeedsPerMinute.Value = currentSpeed * PerMinuteFactor;
        _nextNeedsPerMinute.Value = nextSpeed * PerMinuteFactor;
        _totalSellValue.Value = BaseSellValue * _recipeLevelBoostFactor.Value * sellValueFactor;
    }
}
