using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Prestige.Panels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Skills.Received;
using _Scripts.Entities.Skills.SuperCash;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Trophies;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>The season scene's loading foreground, after the rewards: the screen is blocked while a store purchase started here is under way.</summary>
public sealed class LoadingForegroundEventSeasonSceneStep(IStorePurchaseForeground foreground) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Loading foreground", EventSeasonScenePlace.Rewards, EventSeasonSceneOrder.AtRewards.LoadingForeground, season => season.Publish(new StorePurchaseForegroundView(foreground.Build(season.Disposer)))),
    ];

    public IEnumerable<Type> Publishes => [typeof(StorePurchaseForegroundView)];
}

/// <summary>
/// What a store bundle bought in the season scene brought, after the super-cash prices: the purchase rewards panel, its
/// items valued by the factory's idle income and the instant-cash inventory. The panel's controller and view are published
/// for the pass celebration and the received-currency mediation.
/// </summary>
public sealed class PurchaseRewardsEventSeasonSceneStep(RewardsReceivedFactory received, PanelSystemModel panelSystem, SceneBoostParts boosts) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts => [new("Rewards received", EventSeasonScenePlace.Rewards, EventSeasonSceneOrder.AtRewards.RewardsReceived, Build)];

    public IEnumerable<Type> Publishes => [typeof(IapBundleRewardsReceivedController), typeof(IapBundleRewardsReceivedView)];

    private void Build(EventSeasonSceneContext season)
    {
        received.Initialize();
        var instantCash = season.Find<InstantCashItemParts>();
        var converter = received.CreateIapItemToRewardItemConverter(season.Find<ICurrentFactoryIdleIncome>()?.Idle, () => null,
            type => instantCash?.Models.GetValueOrDefault(type)?.TimeAmountSeconds.CurrentValue ?? 0);
        season.Publish(received.CreateIapBundleRewardsReceivedMvcBundle(converter, panelSystem, season.Find<FlyingParticlesQueueController>(), boosts.BoostModels,
            season.Factory, null));
        if (received.View is { } view) season.Publish(view);
    }
}

/// <summary>
/// The season scene's received-currency pop-ups: after the loading foreground, the scene's trophy received panel over
/// the regular trophies (built at "Trophies") and the banner of a trophy offer bought here, which waits for that panel
/// to close; after the pass celebration, the pop-up of a purchase paying currencies, with the mediation that picks the
/// panel of each purchase.
/// </summary>
public sealed class CurrencyReceivedEventSeasonSceneStep(ICurrencyReceivedPanel panel, RewardsReceivedFactory received, ScenePrestige? prestige = null,
    PrestigeViewFactory? prestigeViews = null, PanelSystemModel? panelSystem = null, TrophyReceivedPanels? trophyPanels = null) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Trophy offer rewards", EventSeasonScenePlace.Rewards, EventSeasonSceneOrder.AtRewards.TrophyOfferRewards, season =>
        {
            TrophySuccessfulPanel? trophyPanel = null;
            if (prestige?.Trophies is { } trophies && prestigeViews != null && panelSystem != null)
                trophyPanel = season.Publish(prestigeViews.SetupTrophySuccessfulView(trophies, panelSystem, trophyPanels));
            season.Publish(new SceneRewardsReceived()).TrophyOfferBanner = panel.BuildTrophyOfferBanner(trophyPanel?.Model, season.Disposer);
        }),
        new("Currency received", EventSeasonScenePlace.SeasonPassParticles, 10, season =>
        {
            var built = season.Get<SceneRewardsReceived>();
            built.CurrencyReceived = panel.Build(season.Disposer);
            received.CreateRewardsReceivedMediationController(season.Get<IapBundleRewardsReceivedController>(), built.CurrencyReceived, built.TrophyOfferBanner);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SceneRewardsReceived), typeof(TrophySuccessfulPanel)];
}

/// <summary>The season scene's need-more-super-cash panel, before the objective skip that opens it; its shop button leads to the game's shop.</summary>
public sealed class NeedMoreSuperCashEventSeasonSceneStep(NeedMoreSuperCashAcrossScenes needMore) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Need more super cash", EventSeasonScenePlace.SkippingObjectives, -10, season =>
        {
            var (panel, view) = needMore.Build(season.Get<SceneManagementFacade>(), season.Disposer);
            season.Publish(new NeedMoreSuperCashPanel(panel, view));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(NeedMoreSuperCashPanel)];
}
