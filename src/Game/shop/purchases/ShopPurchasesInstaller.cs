using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Shop.Store;
using Engine.Injection;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>The game scene's purchase side: the purchase sheet's factory and the purchase load step.</summary>
public sealed class ShopPurchasesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<PurchaseSheetFactory>().AsSingle();
        Container.BindFactoryLoadStep<PurchaseLoadStep>();
        Container.BindFactoryLoadStep<PermanentSalesModifiersLoadStep>();
    }
}
