using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Skills.BestFactory;

/// <summary>The owned factory of a district with the highest prestige boost, 0 while none of its factories is owned.</summary>
public sealed class BestFactoryInDistrictModel : AbstractModel
{
    private readonly ReactiveProperty<Factory> _best = new(0);

    public BestFactoryInDistrictModel() => _best.AddTo(Disposer);

    public ReadOnlyReactiveProperty<Factory> BestFactoryInDistrict => _best;

    public void SetBestFactoryInDistrict(Factory factory) => _best.Value = factory;
}
