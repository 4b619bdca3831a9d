using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Tickets.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Prestige.Currency.Init;
using _Scripts.Entities.Skills.SkillPoints.Init;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The factories of the <c>GamePlayParent</c> context: the scene facade's and the currencies' (the shared
/// models of every gameplay scene are built with them). The other features' factories join as they are built.
/// </summary>
public sealed class GamePlayFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<SceneManagementFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<CashFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperCashFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<PrestigeCurrencyFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillPointFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperGemFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<EventTicketsFactory>().AsSingle();
    }
}
