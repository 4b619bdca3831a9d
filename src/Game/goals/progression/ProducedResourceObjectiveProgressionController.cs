using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>
/// Adds the cash of each sale of the slot's required resource. At construction the factory's sale counters are cleared
/// once; on every change the required resource's entry, if any, is taken out of the counters and added.
/// </summary>
public sealed class ProducedResourceObjectiveProgressionController : AbstractObjectiveProgressionController
{
    private readonly DailyGoalObjectiveRequirementModel _requirement;
    private readonly ProductionSaleModel _sales;
    private readonly ProductionSaleController _salesController;
    private bool _taking;

    public ProducedResourceObjectiveProgressionController(IObjectiveProgressionModel progression, IObjectiveModel objective,
        DailyGoalObjectiveRequirementModel requirement, ProductionSaleModel sales, ProductionSaleController salesController)
        : base(progression, objective)
    {
        _requirement = requirement ?? throw new ArgumentNullException(nameof(requirement));
        _sales = sales ?? throw new ArgumentNullException(nameof(sales));
        _salesController = salesController ?? throw new ArgumentNullException(nameof(salesController));
        _salesController.ResetProducedResources();
        _sales.Changed += OnChanged;
    }

    private void OnChanged()
    {
        // Taking the entry out changes the counters again; that change has nothing more to take.
        if (_taking || !CanBeCompleted) return;
        var resource = _requirement.Resource.CurrentValue;
        if (!_sales.ProducedResources.TryGetValue(resource, out var value)) return;
        _taking = true;
        try
        {
            _salesController.ResetProducedResource(resource);
        }
        finally
        {
            _taking = false;
        }
        Add(value);
    }

    protected override void OnDispose() => _sales.Changed -= OnChanged;
}
