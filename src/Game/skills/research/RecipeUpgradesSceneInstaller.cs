using _Scripts.Core;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.Ui;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Skills;

/// <summary>
/// The installer of the <c>RecipeUpgrades</c> scene (a district's research), a child of the <c>GamePlayParent</c>
/// context (whose composition gives it the scene's root, the pieces the child scenes share and the build timing): its
/// scene value, the UI shell and camera services, the factories of cash displays, scene
/// transfers, purchase confirmation, skip prices, the parts that features above the skills bring
/// (<see cref="IResearchScenePart"/>: the video's countdown panel) and skill effects, the checked
/// <see cref="RecipeUpgradeConfig"/>, the research panels' builder, the screen's factory and the scene's initializer,
/// which builds the screen when the context starts.
/// </summary>
public sealed class RecipeUpgradesSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(_Scripts.Entities.Startup.Scenes.RecipeUpgrades);
        c.Install<UiShellInstaller>();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<SceneManagementFactory>(c);
        if (c.Unbound<_Scripts.Entities.Confirmation.ConfirmationConfig>()) c.BindInstance(new _Scripts.Entities.Confirmation.ConfirmationConfig());
        Single<_Scripts.Entities.Confirmation.Init.ConfirmationOverlayFactory>(c);
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>())
            c.Bind<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>().AsSingle();
        Single<_Scripts.Entities.SuperCash.Init.SalesModifierCalculationFactory>(c);
        // The parts of the scene that features above the skills bring (the rewarded video's countdown and test video panels).
        foreach (var part in c.ResolveAll<IResearchScenePart>()) part.InstallInto(c);
        Single<_Scripts.Entities.Skills.Init.SkillEffectFactory>(c);
        if (c.Unbound<RecipeUpgradeConfig>()) c.BindInstance(RecipeUpgradeConfig.Load(c.Resolve<GameHost>().Assets));
        if (c.Unbound<RecipeUpgradePanelBuilder>()) c.Bind<RecipeUpgradePanelBuilder>().AsSingle();
        Single<DistrictResearchFactory>(c);
        // The scene's steps of optional features: the need-more-super-cash panel after the skip prices; the best-factory controller
        // and the goals' pop-ins after the factories' rows.
        c.BindInterfacesAndSelfTo<ResearchNeedMoreSuperCashStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ResearchBestFactoryStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ResearchGoalsStep>().AsSingle();
        c.BindInterfacesAndSelfTo<RecipeUpgradesSceneInitializer>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit).Eager();
    }

    private static void Single<T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
