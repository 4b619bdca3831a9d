using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The features that every gameplay scene shares, built once per <c>GamePlayParent</c> from the loaded save game
/// and bound into its context. The order is fixed: later features take the currencies' bundles. Of the shared
/// features audio, the currencies, the super workers, the skills and the ad statistics exist yet; the live-event
/// selectors and prestige are installed here, in that order, as they are built.
/// </summary>
public sealed class GamePlayInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<_Scripts.Entities.Ui.AudioFeatureInstaller>();
        Container.Install<CurrencyFeatureInstaller>();
        Container.Install<_Scripts.Entities.SuperWorkers.SuperWorkerFeatureInstaller>();
        Container.Install<_Scripts.Entities.Skills.SkillFeatureInstaller>();
        Container.Install<_Scripts.Entities.Shop.AdStatisticsFeatureInstaller>();
    }
}
