using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The current factory's idle income in the season scene, after the skill levels: its session and the scene's boost
/// history ("Idle basics"), its income rate paying into the district's cash ("Idle income"; none for an event factory),
/// and, after the rewards, the super-cash prices read from it. The step publishes the income for the steps that read it.
/// </summary>
public sealed class IdleIncomeEventSeasonSceneStep(ICurrentFactoryIdleIncome idleIncome, ILogger logger) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Idle basics", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.IdleBasics, season =>
        {
            season.Publish(idleIncome);
            idleIncome.BuildBasics(season.Payload, season.Factory, season.Disposer);
        }),
        new("Idle income", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.IdleIncome, season =>
        {
            idleIncome.BuildIncome(season.Payload, season.Factory, season.Get<SeasonDistrictCash>().Cash.Controller, logger, season.Disposer);
        }),
        new("Super cash calculation", EventSeasonScenePlace.Rewards, EventSeasonSceneOrder.AtRewards.SuperCashCalculation, _ => idleIncome.BuildSuperCashPricing()),
    ];

    public IEnumerable<Type> Publishes => [typeof(ICurrentFactoryIdleIncome)];
}

/// <summary>The season scene's consumable boosts, after the idle basics: one bundle per owned boost item, which rewards received here add to.</summary>
public sealed class ConsumableBoostsEventSeasonSceneStep(SceneBoostParts boosts) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
        [new("Consumable boosts", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.ConsumableBoosts, season => boosts.BuildBoostBundles(season.Payload.AllConsumableBoostsSavegame, season.Disposer))];
}

/// <summary>
/// The season scene's instant cash, after the idle income: instant-cash rewards go to the inventory, paying by the
/// current factory's income when used. The use-now prompt and the received panel are made when one of them first opens.
/// The items are published for the rewards that pay into them, with the received panel once it is made.
/// </summary>
public sealed class InstantCashEventSeasonSceneStep(InstantCashItemFactory builder, PanelSystemModel panelSystem) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts => [new("Instant cash", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.InstantCash, Build)];

    public IEnumerable<Type> Publishes => [typeof(InstantCashReceivedPanel), typeof(InstantCashItemParts)];

    private void Build(EventSeasonSceneContext season)
    {
        var received = season.Publish(new InstantCashReceivedPanel());
        var cash = season.Get<SeasonDistrictCash>().Cash;
        var buffers = season.Get<SeasonCurrencyBuffers>();
        var hud = season.Get<SeasonHud>();
        season.Publish(builder.Build(season.Payload.InstantCashInventorySavegame, cash.Controller, season.Find<ICurrentFactoryIdleIncome>()?.Idle, panelSystem,
            season.Disposer, items =>
            {
                builder.BuildPromptView(items, season.District, season.Find<PopUpBannerController>());
                received.View = builder.BuildReceivedView(items, season.District, buffers.CashController, hud.CashView.ParticlesTarget);
            }));
    }
}

/// <summary>The season scene's instant-cash received panel, made when the use-now prompt or the panel first opens.</summary>
public sealed class InstantCashReceivedPanel
{
    public InstantCashItemReceivedView? View { get; internal set; }
}
