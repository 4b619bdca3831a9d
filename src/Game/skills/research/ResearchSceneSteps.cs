using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.Skills.SuperCash;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research scene's need-more-super-cash panel, after the skip prices: opened by a super-cash skip the player cannot
/// pay, its button leads to the factory's shop. Builds nothing without the panel bound.
/// </summary>
public sealed class ResearchNeedMoreSuperCashSceneStep(NeedMoreSuperCashAcrossScenes? needMore = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts => needMore == null ? [] :
    [
        new("Need more super cash", ResearchScenePlace.SkipPrices, 10, research =>
        {
            var facade = research.Facade ?? throw new InvalidOperationException("The research scene's need-more-super-cash panel leads through the scene facade, built before it.");
            var (panel, view) = needMore!.Build(facade, research.Disposer);
            research.Publish(new NeedMoreSuperCashPanel(panel, view));
        }),
    ];
    public IEnumerable<Type> Publishes => [typeof(NeedMoreSuperCashPanel)];
}

/// <summary>
/// The district's best factory, after the factories' rows: the owned factory of the district with the highest prestige
/// boost, over the district's factories in stored order; each row shows the "Best" badge while it is the district's best
/// and the district's second factory is owned. Builds nothing without the factories' prestige bound.
/// </summary>
public sealed class ResearchBestFactorySceneStep(IReadOnlyDictionary<Factory, IPrestigeBoostFactorStandIn>? prestige = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts => prestige == null ? [] :
        [new("Best-factory controller", ResearchScenePlace.Factories, ResearchSceneOrder.AtFactories.BestFactoryController, Build)];

    private void Build(ResearchSceneContext research)
    {
        var d = research.Disposer;
        var owned = research.FactoryOwnershipModels;
        var best = research.BestFactory ?? throw new InvalidOperationException("The research scene's best-factory controller drives the best-factory model, built before it.");
        var factories = research.Payload.GetFactorySavegamesForDistrict(research.District);
        var boosts = factories.Select(f => f.Factory.Value).Where(f => prestige!.ContainsKey(f) && owned.ContainsKey(f))
            .Select(f => new KeyValuePair<Factory, IPrestigeBoostFactorStandIn>(f, prestige![f])).ToList();
        new BestFactoryInDistrictController(boosts, owned, best).AddTo(d);
        if (!owned.TryGetValue(research.District.GetSecondFactory(), out var second)) return;
        foreach (var (factory, item) in research.FactoryItems)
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
public sealed class ResearchGoalsSceneStep(PopInNotificationFactory popIns, PanelSystemModel panelSystem, IShowOnlyGoalPopIns? goalPopIns = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts => goalPopIns == null ? [] :
        [new("Goals", ResearchScenePlace.Factories, ResearchSceneOrder.AtFactories.Goals, research => goalPopIns!.Build(research.Payload, research.Factory, popIns, panelSystem, research.Disposer))];
}
