using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>Makes the VIP sales modifier: a modifier at factor 2 while the subscription is held and 1 otherwise.</summary>
public static class VipFactory
{
    /// <param name="model">The modifier to drive; a new one at factor 1 when none is given.</param>
    public static McBundle<SalesModifierModel, VipSalesModifierController> CreateVipSalesModifierBundle(IOwnershipModel vipOwnership, CompositeDisposable disposer,
        SalesModifierModel? model = null)
    {
        model ??= SalesModifierModel.Zero(SalesModifierName.Vip).AddTo(disposer);
        return new(model, new VipSalesModifierController(model, vipOwnership).AddTo(disposer));
    }
}
