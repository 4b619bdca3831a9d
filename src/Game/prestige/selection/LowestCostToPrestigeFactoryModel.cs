using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>A district's owned factory that is cheapest to prestige next; the value 0 while there is none.</summary>
public sealed class LowestCostToPrestigeFactoryModel : AbstractModel
{
    private readonly ReactiveProperty<Factory> _factory = new(0);

    public LowestCostToPrestigeFactoryModel() => _factory.AddTo(Disposer);

    public ReadOnlyReactiveProperty<Factory> LowestCostToPrestigeFactory => _factory;

    public void SetLowestCostToPrestigeFactory(Factory factory) => _factory.Value = factory;
}
