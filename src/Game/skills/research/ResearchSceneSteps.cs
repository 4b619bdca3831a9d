using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.Skills.SuperCash;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research scene's need-more-super-cash panel, after the skip prices: opened by a super-cash skip the player cannot
/// pay, its button leads to the factory's shop. Builds nothing without the panel bound.
/// </summary>
public sealed class NeedMoreSuperCashResearchSceneStep(NeedMoreSuperCashAcrossScenes? needMore = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts => needMore == null ? [] :
    [
        new("Need more super cash", ResearchScenePlace.SkipPrices, 10, research =>
        {
            var (panel, view) = needMore!.Build(research.Get<SceneManagementFacade>(), research.Disposer);
            research.Publish(new NeedMoreSuperCashPanel(panel, view));
        }),
    ];
    public IEnumerable<Type> Publishes => [typeof(NeedMoreSuperCashPanel)];
}

/// <summary>
/// The district's best factory: its model, before the factories' rows, and, after them, the controller that keeps it the
/// owned factory of the district with the highest prestige boost, over the district's factories in stored order; each
/// row shows the "Best" badge while it is the district's best and the district's second factory is owned. Without the
/// factories' prestige bound the model stays empty and no row shows the badge.
/// </summary>
public sealed class BestFactoryResearchSceneStep(IReadOnlyDictionary<Factory, IPrestigeBoostFactorStandIn>? prestige = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts
    {
        get
        {
            // The trophy skills are not read by research here.
            yield return new("Best factory and trophies", ResearchScenePlace.BestFactoryAndTrophies, 0,
                research => research.Publish(new BestFactoryInDistrictModel().AddTo(research.Disposer)));
            if (prestige != null)
                yield return new("Best-factory controller", ResearchScenePlace.Factories, ResearchSceneOrder.AtFactories.BestFactoryController, Build);
        }
    }

    public IEnumerable<Type> Publishes => [typeof(BestFactoryInDistrictModel)];

    private void Build(ResearchSceneContext research)
    {
        var d = research.Disposer;
        var owned = research.Get<ResearchFactoryOwnerships>().Models;
        var best = research.Get<BestFactoryInDistrictModel>();
        var factories = research.Get<ResearchDistrictSavegames>().Factories;
        var boosts = factories.Select(f => f.Factory.Value).Where(f => prestige!.ContainsKey(f) && owned.ContainsKey(f))
            .Select(f => new KeyValuePair<Factory, IPrestigeBoostFactorStandIn>(f, prestige![f])).ToList();
        new BestFactoryInDistrictController(boosts, owned, best).AddTo(d);
        if (!owned.TryGetValue(research.District.GetSecondFactory(), out var second)) return;
        foreach (var (factory, item) in research.Get<ResearchScreenRows>().FactoryItems)
        {
            if (item.BestBadge is not { } badge) continue;
            badge.Factory = factory;
            badge.BestFactoryInDistrictModel = best;
            badge.SecondFactoryInDistrictOwnershipModel = second;
            badge.BannerColor = Engine.Rendering.SpriteLibrary.Orange;
            badge.Initialize(d);
        }
    }
}

/// <summary>The goals' pop-ins in the research scene, after the best-factory controller. Builds nothing without the goals bound.</summary>
public sealed class GoalsResearchSceneStep(PopInNotificationFactory popIns, PanelSystemModel panelSystem, IShowOnlyGoalPopIns? goalPopIns = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts => goalPopIns == null ? [] :
        [new("Goals", ResearchScenePlace.Factories, ResearchSceneOrder.AtFactories.Goals, research => goalPopIns!.Build(research.Payload, research.Factory, popIns, panelSystem, research.Disposer))];
}
