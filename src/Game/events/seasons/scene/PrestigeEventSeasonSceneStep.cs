using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The trophies, the current factory's prestige and the modifiers of its income in the season scene, after the
/// consumable boosts and before the idle income, in this order: the regular trophy set over the prestige currency
/// ("Trophies"); the factory's prestige, whose boost the income counts ("Prestige"; an event factory's made here over its
/// district's cash, with no income to count it); the store's clocks and the factory's ad campaign with its skills, the
/// income's VIP being its own over the subscription; and the factory's barriers, their unlocked flags over its save game
/// and their count, as its floor has them ("VIP, barriers and ad campaigns"; the clocks and ad campaign none for an event
/// factory, the barriers for either). So the instant cash and the super-cash prices here count them as the factory does.
/// The step publishes the factory's <see cref="AllBarriersModel"/> (the prestige is a service of the scene, injected where it is needed).
/// </summary>
public sealed class PrestigeEventSeasonSceneStep(ScenePrestige prestige, ICurrentFactoryIdleIncome idleIncome) : IEventSeasonSceneStep
{
    /// <summary>The current factory's barriers of this visit: how many are unlocked, and each one's unlocked flag by id.</summary>
    public AllBarriersModel? AllBarriers { get; private set; }
    public IReadOnlyDictionary<int, IOwnershipModel>? BarrierUnlockedFlags { get; private set; }

    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Trophies", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.Trophies, season =>
            prestige.BuildTrophies(season.Payload, season.Disposer)),
        new("Prestige", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.Prestige, season =>
        {
            var cash = season.Get<SeasonDistrictCash>().Cash;
            var bundle = prestige.BuildPrestige(season.Payload, season.Factory, cash.Model, cash.Controller, season.Get<SceneManagementFacade>().ToFactory);
            if (!season.Factory.IsEventFactory()) idleIncome.UseSalesModifier(bundle.PrestigeSalesModifierMcBundle.Model);
        }),
        new("VIP, barriers and ad campaigns", EventSeasonScenePlace.SkillLevels, EventSeasonSceneOrder.AtSkillLevels.VIPBarriersAndAdCampaigns, season =>
        {
            if (!season.Factory.IsEventFactory()) idleIncome.BuildSalesModifiers(season.Payload, season.Factory, season.Disposer);
            AllBarriers = null;
            BarrierUnlockedFlags = null;
            // Nothing in the scene needs the barriers to show the season: a factory without a save game gets none.
            if (season.Payload.GetFactorySavegame(season.Factory) is not { } saved) return;
            BarrierUnlockedFlags = BarriersFactory.CreateAllBarriersOwnershipModels(saved.AllBarriersSavegame, season.Disposer);
            AllBarriers = season.Publish(BarriersFactory.CreateAllBarriersBundle(BarrierUnlockedFlags, season.Disposer).Model);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(AllBarriersModel)];
}
