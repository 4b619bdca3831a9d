using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Services.Iap;

/// <summary>The game scene's purchase side: the purchase sheet's factory and the purchase load step.</summary>
public sealed class ShopPurchasesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<PurchaseSheetFactory>().AsSingle();
        Container.BindFactoryLoadStep<PurchaseLoadStep>();
        Container.BindFactoryLoadStep<_Scripts.Entities.SalesModifiers.PermanentSalesModifiersLoadStep>();
    }
}
