using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.Skills.SuperCash;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Entities.Ui.Trophies;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>The skill tree's need-more-super-cash panel, after the scene facade: opened by a super-cash purchase the player cannot pay, its button leads to the factory's shop.</summary>
public sealed class NeedMoreSuperCashSkillTreeSceneStep(NeedMoreSuperCashAcrossScenes? needMore = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts => needMore == null ? [] :
    [
        new("Need more super cash", SkillTreeScenePlace.SceneFacadeAndSuperCashBuffer, 10, tree =>
        {
            var (panel, view) = needMore!.Build(tree.Get<SceneManagementFacade>(), tree.Disposer);
            tree.Publish(new NeedMoreSuperCashPanel(panel, view));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(NeedMoreSuperCashPanel)];
}

/// <summary>
/// The end screen of an event that ends while the tree is open, after the missing-points pop-up; closing it here leaves an
/// event factory for the first factory. The step publishes the screen's view.
/// </summary>
public sealed class EventEndSkillTreeSceneStep(SceneRoot sceneRoot, ISkillTreeEventEndScreen? endScreen = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts => endScreen == null ? [] :
    [
        new("Event end tutorial", SkillTreeScenePlace.MissingSkillPoints, 10, tree =>
        {
            tree.Publish(new SkillTreeEventEndView(endScreen!.Build(sceneRoot.RootTransform, tree.Get<SceneManagementFacade>(), tree.Factory, tree.Disposer)));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SkillTreeEventEndView)];
}

/// <summary>The end screen of an event that ended while the tree was open.</summary>
public sealed record SkillTreeEventEndView(AbstractView View);

/// <summary>
/// The boosts and the current factory's idle income in the skill tree, after the tree: the idle session with the boost
/// history and the boost bundles ("Idle basics, instant cash and boosts"; without an idle income, the boosts over the
/// factory's session alone), the income rate with the store's clocks and the factory's ad campaign, paying into the
/// factory's district cash ("Idle income"; none for an event factory; the prestige boost is handed to it by the trophies
/// and prestige step before it) and the super-cash prices read from it. The step publishes the income for the rewards that read it.
/// </summary>
public sealed class IdleIncomeSkillTreeSceneStep(ISkillTreeBoosts boosts, ILogger logger, ICurrentFactoryIdleIncome? idleIncome = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts =>
    [
        // The instant cash items wait for the map's idle income; the boost history and bundles are built here.
        new("Idle basics, instant cash and boosts", SkillTreeScenePlace.Tree, SkillTreeSceneOrder.AtTree.IdleBasicsInstantCashAndBoosts, tree =>
        {
            if (idleIncome == null)
            {
                boosts.BuildWithoutCollection(tree.Payload, tree.Factory, tree.Disposer);
                return;
            }
            tree.Publish(idleIncome);
            idleIncome.BuildBasics(tree.Payload, tree.Factory, tree.Disposer);
            boosts.BuildBoostBundles(tree.Payload.AllConsumableBoostsSavegame, tree.Disposer);
        }),
        // The current factory's income rate with the store's clocks and its ad campaign, read by the super-cash prices; an
        // event factory has none here.
        new("Idle income", SkillTreeScenePlace.Tree, SkillTreeSceneOrder.AtTree.IdleIncome, tree =>
        {
            if (idleIncome == null || tree.Factory.IsEventFactory() || !tree.Get<SkillTreeDistrictCash>().Controllers.TryGetValue(tree.Factory.ToDistrict(), out var cash)) return;
            idleIncome.BuildSalesModifiers(tree.Payload, tree.Factory, tree.Disposer);
            idleIncome.BuildIncome(tree.Payload, tree.Factory, cash, logger, tree.Disposer);
        }),
        new("Super-cash pricing", SkillTreeScenePlace.Tree, SkillTreeSceneOrder.AtTree.SuperCashPricing, _ => idleIncome?.BuildSuperCashPricing()),
    ];

    public IEnumerable<Type> Publishes => [typeof(ICurrentFactoryIdleIncome)];
}

/// <summary>
/// What a store bundle bought here brought, after the super-cash prices: a bundle (the starter package) shows its
/// rewards, valued by the idle income; one paying currencies, the received-currency pop-up; a trophy offer, its
/// currencies' banner once the tree's trophy received panel has closed (at once where the scene has none). The step
/// publishes its pieces.
/// </summary>
public sealed class RewardsReceivedSkillTreeSceneStep(ICurrencyReceivedPanel? currencyReceived = null, IPurchaseRewardsPanel? purchaseRewards = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts => currencyReceived == null && purchaseRewards == null ? [] :
    [
        new("Rewards received", SkillTreeScenePlace.VisitedFlag, SkillTreeSceneOrder.AtVisitedFlag.RewardsReceived, tree =>
        {
            var built = tree.Publish(new SceneRewardsReceived());
            built.CurrencyReceived = currencyReceived?.Build(tree.Disposer);
            built.TrophyOfferBanner = currencyReceived?.BuildTrophyOfferBanner(tree.Find<TrophySuccessfulPanel>()?.Model, tree.Disposer);
            if (purchaseRewards != null)
                (built.PurchaseRewards, built.PurchaseRewardsView) = purchaseRewards.Build(tree.Find<ICurrentFactoryIdleIncome>()?.Idle, tree.Get<FlyingParticlesQueueController>(),
                    tree.Factory, built.CurrencyReceived, built.TrophyOfferBanner);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SceneRewardsReceived)];
}

/// <summary>The skill tree's loading foreground, after the visited flag: the screen is blocked while a store purchase started here (the starter package) is under way.</summary>
public sealed class LoadingForegroundSkillTreeSceneStep(IStorePurchaseForeground? foreground = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts => foreground == null ? [] :
    [
        new("Loading foreground", SkillTreeScenePlace.VisitedFlag, SkillTreeSceneOrder.AtVisitedFlag.LoadingForeground, tree => tree.Publish(new StorePurchaseForegroundView(foreground!.Build(tree.Disposer)))),
    ];

    public IEnumerable<Type> Publishes => [typeof(StorePurchaseForegroundView)];
}

/// <summary>The goals' pop-ins in the skill tree, after the loading foreground and before the reset.</summary>
/// <remarks>Each step of this file builds nothing where its feature is not bound in the scene or above it.</remarks>
public sealed class GoalsSkillTreeSceneStep(PopInNotificationFactory popIns, PanelSystemModel panelSystem, IShowOnlyGoalPopIns? goalPopIns = null) : ISkillTreeSceneStep
{
    public IEnumerable<ScenePart<SkillTreeScenePlace, SkillTreeSceneContext>> Parts => goalPopIns == null ? [] :
        [new("Goals", SkillTreeScenePlace.VisitedFlag, SkillTreeSceneOrder.AtVisitedFlag.Goals, tree => goalPopIns!.Build(tree.Payload, tree.Factory, popIns, panelSystem, tree.Disposer))];
}
