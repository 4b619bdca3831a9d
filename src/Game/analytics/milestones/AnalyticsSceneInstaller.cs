using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Services.Analytics.Milestones;

/// <summary>The Game scene's analytics: its factory load step.</summary>
public sealed class AnalyticsSceneInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<AnalyticsLoadStep>();
}
