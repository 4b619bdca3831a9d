using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp;
using _Scripts.Entities.FactoryFloor.Transport.LevelUp.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// Binds the warehouse, market and transporters' load step into the game scene, with the buildings' level-up panel
/// factory and its config (read from its file and checked).
/// </summary>
public sealed class LogisticsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<TransporterConfig>()) c.BindInstance(TransporterConfig.Load(c.Resolve<GameHost>().Assets));
        c.BindInterfacesAndSelfTo<TransporterLevelUpFactory>().AsSingle();
        c.BindFactoryLoadStep<LogisticsLoadStep>();
    }
}
