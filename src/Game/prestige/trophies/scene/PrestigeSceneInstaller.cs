using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Injection;

namespace _Scripts.Entities.Prestige.Trophies.Scene;

/// <summary>
/// The installer of the <c>Prestige</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and root,
/// the UI shell and camera services, the factories of currency displays, scene transfers and activation, the checked
/// trophy tables, the scene's factory, the parts of the scene that features above prestige bind in the gameplay parent
/// (<see cref="global::_Scripts.Entities.Prestige.Trophies.Scene.IPrestigeScenePart"/>: the shop's barrier trophy offer), the room's own steps and those of optional features (<see cref="global::_Scripts.Entities.Prestige.Trophies.Scene.IPrestigeSceneStep"/>) and its initializer, which builds the scene when the context starts.
/// </summary>
public sealed class PrestigeSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.Prestige);
        c.Install<SceneRootInstaller>();
        c.Install<UiShellInstaller>();
        c.Bind<SceneShowOnlyGoalPopIns>().AsSingle();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<SceneManagementFactory>(c);
        Single<SceneActivationFactory>(c);
        TrophiesInstaller.BindTables(c);
        Single<PrestigeSceneFactory>(c);
        Single<TrophyOffersFactory>(c);
        if (c.Unbound<TutorialFactory>()) c.Install<TutorialSystemStateInstaller>();
        Single<PrestigeTutorialFactory>(c);
        if (c.Unbound<PrestigeConfig>()) c.Bind<PrestigeConfig>().FromMethod(ctx => PrestigeConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        // The barrier trophy offer, sold on the shop's offer panel in this scene's offer pop-up.
        if (c.Unbound<ConsumableBoostConfig>())
            c.Bind<ConsumableBoostConfig>().FromMethod(ctx => ConsumableBoostConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        foreach (var part in c.ResolveAll<IPrestigeScenePart>()) part.InstallInto(c);
        c.Bind<InitTimeTracker>().AsSingle();
        // The room's own steps, one at each place of the room's order.
        c.BindInterfacesAndSelfTo<TrophyRoomPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<CurrencyHudPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophiesPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophyUnlockPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophySalvagePrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophyUpgradePrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophySectionPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophyTutorialsPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophyOffersPrestigeSceneStep>().AsSingle();
        // The scene's steps of optional features, after the trophy offers: the loading foreground and the goals' pop-ins (the
        // barrier trophy offer's step comes with the part that sells it).
        c.BindInterfacesAndSelfTo<LoadingForegroundPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<GoalsPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<PrestigeSceneInitializer>().AsSingle().Eager();
    }

    private static void Single<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
