using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;

namespace _Scripts.Entities.Boosts.Statistics;

/// <summary>The local ad statistics of the loaded save, shared by every gameplay scene and recording from the start.</summary>
public sealed class AdStatisticsFeatureInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindInterfacesAndSelfTo<LocalAdStatisticsModel>().FromMethod(ctx => new LocalAdStatisticsModel(
            ctx.Container.Resolve<BaseSavegame>().PayloadSavegame.AllAdStatisticsSavegame, ctx.Container.Resolve<ITimeService>(),
            ctx.Container.Resolve<IEventBus>())).AsSingle().Eager();
}
