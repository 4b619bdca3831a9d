using Engine.Injection;

namespace _Scripts.Services.Startup;

/// <summary>
/// The features that every gameplay scene shares, built once per <c>GamePlayParent</c> from the loaded save game
/// and bound into its context. The order is fixed: later features take the currencies' bundles. Of the shared
/// features audio, the currencies, prestige, the super workers, the skills and the ad statistics exist yet; the live-event
/// selectors are installed here as they are built.
/// Prestige follows the currencies, whose district cash pays its levels.
/// </summary>
public sealed class GamePlayInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<_Scripts.Entities.Ui.AudioFeatureInstaller>();
        Container.Install<CurrencyFeatureInstaller>();
        Container.Install<_Scripts.Entities.Prestige.PrestigeFeatureInstaller>();
        Container.Install<_Scripts.Entities.SuperWorkers.SuperWorkerFeatureInstaller>();
        Container.Install<_Scripts.Entities.Skills.SkillFeatureInstaller>();
        Container.Install<_Scripts.Entities.Shop.AdStatisticsFeatureInstaller>();
        // The boosts' part of every skill tree scene.
        Container.Bind<_Scripts.Entities.Skills.Tree.ISkillTreeScenePart>().To<_Scripts.Entities.Boosts.Init.SceneBoostsSkillTreeScenePart>().AsSingle();
        Container.Install<_Scripts.Entities.Goals.GoalsDataInstaller>();
        Container.Install<_Scripts.Entities.LiveEvents.EventSeasonFeatureInstaller>();
        Container.Install<_Scripts.Entities.LiveEvents.EventFactoryFeatureInstaller>();
        Container.Install<_Scripts.Entities.Shop.ShopScenePartsInstaller>();
    }
}
