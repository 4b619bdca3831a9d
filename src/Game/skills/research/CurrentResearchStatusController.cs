using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Research;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Follows the district's running research into the status model: whenever a recipe's research timer turns active
/// (also one already active when this is built; the last in map order wins) the model follows that recipe's timer,
/// level, factors and skip affordability, dropping the previous recipe's subscriptions.
/// </summary>
public sealed class CurrentResearchStatusController : AbstractController
{
    private readonly CurrentResearchStatusModel _model;
    private readonly IReadOnlyDictionary<Resource, RecipeUpgradeModel> _research;
    private readonly SerialDisposable _current = new();

    public CurrentResearchStatusController(CurrentResearchStatusModel model, IReadOnlyDictionary<Resource, TimedModel> timers,
        IReadOnlyDictionary<Resource, RecipeUpgradeModel> research)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _research = research ?? throw new ArgumentNullException(nameof(research));
        ArgumentNullException.ThrowIfNull(timers);
        _current.AddTo(Disposer);
        foreach (var (resource, timer) in timers)
            timer.IsActive.Where(active => active).Subscribe(_ => Follow(resource, timer)).AddTo(Disposer);
    }

    private void Follow(Resource resource, TimedModel timer)
    {
        var research = _research[resource];
        var d = new CompositeDisposable();
        _current.Disposable = d;
        _model.SetCurrentResource(resource);
        timer.TimeRemainingInSeconds.Subscribe(_model.SetTimeRemainingSeconds).AddTo(d);
        timer.IsActive.Subscribe(_model.SetIsResearchInProgress).AddTo(d);
        research.RecipeUpgradeLevel.Subscribe(level =>
        {
            _model.SetCurrentRecipeUpgradeLevel(level);
            var next = research.GetCappedNextRecipeUpgradeLevel();
            _model.SetNextRecipeUpgradeLevel(next);
            _model.SetResearchDurationSeconds(research.GetRecipeResearchTime(next));
            _model.SetNextProductionFactor(research.GetProductionFactorAt(next));
        }).AddTo(d);
        research.ProductionFactor.Subscribe(_model.SetCurrentProductionFactor).AddTo(d);
        research.CanAffordSkip.Subscribe(_model.SetCanAffordSkip).AddTo(d);
    }
}
