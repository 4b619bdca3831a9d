using _Scripts.Entities.FactoryFloor.SalesModifiers;
using R3;

namespace _Scripts.Entities.Prestige.Levels;

/// <summary>Keeps the factory's <c>Prestige</c> sales modifier equal to its prestige boost factor, so the factor multiplies its sales and idle cash.</summary>
public sealed class SalesModifierPrestigeBoostController : AbstractSalesModifierController
{
    private readonly PrestigeModel _prestigeModel;

    public SalesModifierPrestigeBoostController(SalesModifierModel model, PrestigeModel prestigeModel) : base(model)
    {
        _prestigeModel = prestigeModel ?? throw new ArgumentNullException(nameof(prestigeModel));
        prestigeModel.PrestigeBoostFactor.Subscribe(_ => UpdateTotalBoostFactor()).AddTo(Disposer);
    }

    public override void Activate() { }

    public override double AdditionalModifiers() => 0;

    private void UpdateTotalBoostFactor()
    {
        SalesModifierModel.SetCurrentBaseFactor(_prestigeModel.PrestigeBoostFactor.CurrentValue);
        SalesModifierModel.UpdateTotalFactorWithSkillBoost(true, AdditionalModifiers(), FactoryFloor.SalesModifiers.SalesModifierModel.SkillBoostCombination.Additive);
    }
}
