using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.SkillPoints.Init;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The installer of the <c>SkillTree</c> scene, a child of the <c>GamePlayParent</c> context (whose composition gives it
/// the scene's root, the active-scene following, the pieces the child scenes share and the build timing): its scene
/// value, the UI shell and camera services, the factories of cash displays and scene transfers, the checked
/// <see cref="global::_Scripts.Entities.Skills.Tree.SkillTreeConfig"/>, the tree's factory, the parts of the scene that features above it bind in the gameplay
/// parent (<see cref="global::_Scripts.Entities.Skills.Tree.ISkillTreeScenePart"/>), the scene's own steps and its features' steps, and the scene's
/// initializer, which runs them when the context starts.
/// </summary>
public sealed class SkillTreeSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.SkillTree);
        c.Install<UiShellInstaller>();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<SceneManagementFactory>(c);
        if (c.Unbound<SkillTreeConfig>()) c.BindInstance(SkillTreeConfig.Load(c.Resolve<GameHost>().Assets));
        Single<SkillTreeFactory>(c);
        // The parts that features above the skills bring (the boosts' history and bundles; the event end screen, shown here too when the event ends
        // while the tree is open).
        foreach (var part in c.ResolveAll<ISkillTreeScenePart>()) part.InstallInto(c);
        // The skill point shop, its purchase confirmation and the skill tutorials.
        if (c.Unbound<SkillPointShopConfig>()) c.BindInstance(SkillPointShopConfig.Load(c.Resolve<GameHost>().Assets));
        if (c.Unbound<SkillPointPurchaseConfig>()) c.BindInstance(SkillPointPurchaseConfig.Load(c.Resolve<GameHost>().Assets));
        // The store of the contexts above when one is bound there, else the stand-in that cannot sell.
        if (!BoundHereOrAbove<ISkillPointShopStore>(c)) c.Bind<ISkillPointShopStore>().To<ClosedSkillPointShopStore>().AsSingle();
        if (c.Unbound<ConfirmationConfig>()) c.BindInstance(new ConfirmationConfig());
        Single<ConfirmationOverlayFactory>(c);
        if (c.Unbound<ConfirmPurchaseStrategyFactory>()) c.Bind<ConfirmPurchaseStrategyFactory>().AsSingle();
        Single<SkillPointFactory>(c);
        Single<SkillEffectFactory>(c);
        if (c.Unbound<TutorialFactory>()) c.Install<TutorialSystemStateInstaller>();
        c.Bind<SkillTutorialFactory>().AsSingle();
        Single<SkillPointShopViewFactory>(c);
        c.Bind<SkillTreeShopParts>().AsSingle();
        // The scene's own steps, each at its place with order 0, and the features' steps around them: the need-more-super-cash panel after the
        // scene facade; the event end screen after the missing-points pop-up; the boosts and idle income after the tree; the rewards received,
        // the loading foreground and the goals' pop-ins around the visited flag. A feature's step whose feature is not bound builds nothing.
        c.BindInterfacesAndSelfTo<CurrenciesSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillPointShopSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TreeSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ActivationSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillTutorialsSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<NeedMoreSuperCashSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventEndSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<IdleIncomeSkillTreeSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<RewardsReceivedSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<LoadingForegroundSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<GoalsSkillTreeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillTreeSceneInitializer>().AsSingle().Eager();
    }

    private static bool BoundHereOrAbove<T>(DiContainer c)
    {
        for (var context = c; context != null; context = context.Parent)
            if (context.HasBinding<T>()) return true;
        return false;
    }

    private static void Single<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
