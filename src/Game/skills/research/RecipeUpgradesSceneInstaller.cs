using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The installer of the <c>RecipeUpgrades</c> scene (a district's research), a child of the <c>GamePlayParent</c>
/// context (whose composition gives it the scene's root, the pieces the child scenes share and the build timing): its
/// scene value, the UI shell and camera services, the factories of cash displays, scene
/// transfers, purchase confirmation, skip prices, the parts that features above the skills bring
/// (<see cref="global::_Scripts.Entities.Skills.Research.IResearchScenePart"/>: the video's countdown panel) and skill effects, the checked
/// <see cref="global::_Scripts.Entities.Skills.Research.RecipeUpgradeConfig"/>, the research panels' builder, the screen's factory, the scene's own
/// steps and its features' steps, and the scene's initializer, which runs them when the context starts.
/// </summary>
public sealed class RecipeUpgradesSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.RecipeUpgrades);
        c.Install<UiShellInstaller>();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<SceneManagementFactory>(c);
        if (c.Unbound<ConfirmationConfig>()) c.BindInstance(new ConfirmationConfig());
        Single<ConfirmationOverlayFactory>(c);
        if (c.Unbound<ConfirmPurchaseStrategyFactory>())
            c.Bind<ConfirmPurchaseStrategyFactory>().AsSingle();
        Single<SalesModifierCalculationFactory>(c);
        // The parts of the scene that features above the skills bring (the rewarded video's countdown and test video panels).
        foreach (var part in c.ResolveAll<IResearchScenePart>()) part.InstallInto(c);
        Single<SkillEffectFactory>(c);
        if (c.Unbound<RecipeUpgradeConfig>()) c.BindInstance(RecipeUpgradeConfig.Load(c.Resolve<GameHost>().Assets));
        if (c.Unbound<RecipeUpgradePanelBuilder>()) c.Bind<RecipeUpgradePanelBuilder>().AsSingle();
        Single<DistrictResearchFactory>(c);
        // The scene's own steps, each at its place with order 0, and the steps of optional features: the need-more-super-cash panel after
        // the skip prices; the best-factory controller and the goals' pop-ins after the factories' rows.
        c.BindInterfacesAndSelfTo<CameraAndFacadeResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<HudResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SkipPricesResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ConfirmationResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<OwnershipsResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ScreenResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<RecipesResearchSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<UpgradedBannerResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<NeedMoreSuperCashResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<BestFactoryResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<GoalsResearchSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<RecipeUpgradesSceneInitializer>().AsSingle().Eager();
    }

    private static void Single<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
