/*
 * Keeps a timed modifier's factor in step with its timer. The timer's active flag and the model's
 * active factor are both watched, and either one emitting re-evaluates the factor. Activating
 * touches the timer alone; the factor follows through the subscription.
 */
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>A timed modifier (the ad campaign): its factor when active while the timer runs, else 1; activating extends the timer.</summary>
public sealed class TemporarySalesModifierController : AbstractSalesModifierController
{
    private readonly TimedModel _timedModel;
    private readonly TimedController _timedController;

    public TemporarySalesModifierController(SalesModifierModel model, TimedModel timedModel, TimedController timedController) : base(model)
    {
        _timedModel = timedModel ?? throw new ArgumentNullException(nameof(timedModel));
        _timedController = timedController ?? throw new ArgumentNullException(nameof(timedController));
        // An R3 property runs the callback during Subscribe, and the callback reads _timedModel,
        // so the field must be assigned before this.
        timedModel.IsActive.Subscribe(_ => UpdateSalesModifierFactor()).AddTo(Disposer);
        model.FactorWhenActive.Subscribe(_ => UpdateSalesModifierFactor()).AddTo(Disposer);
    }

    public override void Activate() => _timedController.ExtendTime();

    public override double AdditionalModifiers() => 0;

    public void UpdateSalesModifierFactor()
    {
        if (_timedModel.IsActive.CurrentValue) SalesModifierModel.SetCurrentFactorActive();
        else SalesModifierModel.ResetFactor();
    }
}
