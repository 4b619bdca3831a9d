using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using Engine.Injection;

namespace _Scripts.Entities.Shop;

/// <summary>The local ad statistics of the loaded save, shared by every gameplay scene and recording from the start.</summary>
public sealed class AdStatisticsFeatureInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindInterfacesAndSelfTo<LocalAdStatisticsModel>().FromMethod(ctx => new LocalAdStatisticsModel(
            ctx.Container.Resolve<BaseSavegame>().PayloadSavegame.AllAdStatisticsSavegame, ctx.Container.Resolve<ITimeService>(),
            ctx.Container.Resolve<IEventBus>())).AsSingle().Eager();
}
