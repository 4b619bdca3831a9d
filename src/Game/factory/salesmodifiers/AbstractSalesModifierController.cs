using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>Base of the controllers that set a sales modifier's factor.</summary>
public abstract class AbstractSalesModifierController : AbstractController
{
    protected AbstractSalesModifierController(SalesModifierModel model) => SalesModifierModel = model ?? throw new ArgumentNullException(nameof(model));

    public SalesModifierModel SalesModifierModel { get; }

    public abstract void Activate();

    public abstract double AdditionalModifiers();
}
