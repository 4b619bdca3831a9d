using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>Makes the VIP sales modifier: a modifier at factor 2 while the subscription is held and 1 otherwise.</summary>
public static class VipFactory
{
    /// <param name="model">The modifier to drive; a new one at factor 1 when none is given.</param>
    public static McBundle<SalesModifierModel, VipSalesModifierController> CreateVipSalesModifierBundle(IOwnershipModel vipOwnership, CompositeDisposable disposer,
        SalesModifierModel? model = null)
    {
        model ??= CreateVipSalesModifierModel(disposer);
        return new(model, new VipSalesModifierController(model, vipOwnership).AddTo(disposer));
    }

    /// <summary>The VIP modifier at factor 1: it raises idle cash only, never the market's sales.</summary>
    public static SalesModifierModel CreateVipSalesModifierModel(CompositeDisposable disposer) =>
        new SalesModifierModel(new EmptySalesModifierData(SalesModifierTypeOfSale.IdleCash, SalesModifierCategory.Vip, SalesModifierType.Permanent),
            SalesModifierName.Vip).AddTo(disposer);
}
