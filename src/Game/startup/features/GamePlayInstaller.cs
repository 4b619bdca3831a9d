using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Wiring;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Shop;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.SuperWorkers;
using _Scripts.Entities.Ui;
using _Scripts.Services.Startup.SceneInstallers.Received;
using Engine.Injection;

namespace _Scripts.Services.Startup.Features;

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
        Container.Install<AudioFeatureInstaller>();
        Container.Install<CurrencyFeatureInstaller>();
        Container.Install<PrestigeFeatureInstaller>();
        Container.Install<SuperWorkerFeatureInstaller>();
        Container.Install<SkillFeatureInstaller>();
        Container.Install<AdStatisticsFeatureInstaller>();
        // The boosts' part of every skill tree scene.
        Container.Bind<ISkillTreeScenePart>().To<SceneBoostsSkillTreeScenePart>().AsSingle();
        Container.Install<GoalsDataInstaller>();
        Container.Install<EventSeasonFeatureInstaller>();
        Container.Install<EventFactoryFeatureInstaller>();
        Container.Install<ShopScenePartsInstaller>();
        // The map's trophy received panel and the banner of a trophy offer's currencies.
        Container.Bind<IMapScenePart>().To<TrophyOfferRewardsMapScenePart>().AsSingle();
    }
}
