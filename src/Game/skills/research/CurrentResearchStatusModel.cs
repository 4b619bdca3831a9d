using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research running in the open factory's district (one at a time): its recipe, whether it runs, its time left
/// and full time, the current and next level with their production factors, and whether the skip is affordable.
/// The values of an ended research stay until another starts.
/// </summary>
public sealed class CurrentResearchStatusModel : AbstractModel
{
    private readonly ReactiveProperty<Resource> _currentResource = new(Resource.Melodica);
    private readonly ReactiveProperty<bool> _isResearchInProgress = new(false);
    private readonly ReactiveProperty<double> _timeRemainingSeconds = new(0);
    private readonly ReactiveProperty<double> _researchDurationSeconds = new(0);
    private readonly ReactiveProperty<RecipeUpgradeLevel> _currentLevel = new(RecipeUpgradeLevel.Base);
    private readonly ReactiveProperty<double> _currentFactor = new(0);
    private readonly ReactiveProperty<RecipeUpgradeLevel> _nextLevel = new(RecipeUpgradeLevel.Bronze);
    private readonly ReactiveProperty<double> _nextFactor = new(0);
    private readonly ReactiveProperty<bool> _canAffordSkip = new(false);

    public CurrentResearchStatusModel()
    {
        Disposer.Add(_currentResource);
        Disposer.Add(_isResearchInProgress);
        Disposer.Add(_timeRemainingSeconds);
        Disposer.Add(_researchDurationSeconds);
        Disposer.Add(_currentLevel);
        Disposer.Add(_currentFactor);
        Disposer.Add(_nextLevel);
        Disposer.Add(_nextFactor);
        Disposer.Add(_canAffordSkip);
    }

    public ReadOnlyReactiveProperty<Resource> CurrentResource => _currentResource;
    public ReadOnlyReactiveProperty<bool> IsResearchInProgress => _isResearchInProgress;
    public ReadOnlyReactiveProperty<double> TimeRemainingSeconds => _timeRemainingSeconds;
    public ReadOnlyReactiveProperty<double> ResearchDurationSeconds => _researchDurationSeconds;
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> CurrentRecipeUpgradeLevel => _currentLevel;
    public ReadOnlyReactiveProperty<double> CurrentProductionFactor => _currentFactor;
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> NextRecipeUpgradeLevel => _nextLevel;
    public ReadOnlyReactiveProperty<double> NextProductionFactor => _nextFactor;
    public ReadOnlyReactiveProperty<bool> CanAffordSkip => _canAffordSkip;

    public void SetCurrentResource(Resource value) => _currentResource.Value = value;
    public void SetIsResearchInProgress(bool value) => _isResearchInProgress.Value = value;
    public void SetTimeRemainingSeconds(double value) => _timeRemainingSeconds.Value = value;
    public void SetResearchDurationSeconds(double value) => _researchDurationSeconds.Value = value;
    public void SetCurrentRecipeUpgradeLevel(RecipeUpgradeLevel value) => _currentLevel.Value = value;
    public void SetNextRecipeUpgradeLevel(RecipeUpgradeLevel value) => _nextLevel.Value = value;
    public void SetCurrentProductionFactor(double value) => _currentFactor.Value = value;
    public void SetNextProductionFactor(double value) => _nextFactor.Value = value;
    public void SetCanAffordSkip(bool value) => _canAffordSkip.Value = value;

    /// <summary>The part of the research still to go: 1 at its start, 0 when no duration is known.</summary>
    public float GetRelativeResearchTimePassed() =>
        _researchDurationSeconds.Value > 0 ? (float)(_timeRemainingSeconds.Value / _researchDurationSeconds.Value) : 0;
}
