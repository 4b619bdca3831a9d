using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Skills.IdleIncome;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The trophies, the current factory's prestige and the modifiers of its income in the season scene, after the
/// consumable boosts and before the idle income, in this order: the regular trophy set over the prestige currency
/// ("Trophies"); the factory's prestige, whose boost the income counts ("Prestige"; an event factory's made here over its
/// district's cash, with no income to count it); the store's clocks and the factory's ad campaign with its skills, the
/// income's VIP being its own over the subscription ("VIP, clocks and ad campaign"; none for an event factory). So the
/// instant cash and the super-cash prices here count them as the factory does. The step publishes its prestige.
/// </summary>
public sealed class EventSeasonPrestigeStep(ScenePrestige prestige, ICurrentFactoryIdleIncome idleIncome) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Trophies", EventSeasonScenePlace.SkillLevels, 22, season =>
        {
            season.Publish(prestige);
            prestige.BuildTrophies(season.Payload, season.Disposer);
        }),
        new("Prestige", EventSeasonScenePlace.SkillLevels, 24, season =>
        {
            var cash = season.DistrictCash ?? throw new InvalidOperationException("The season scene's prestige is paid in the district's cash, built before it.");
            var bundle = prestige.BuildPrestige(season.Payload, season.Factory, cash.Model, cash.Controller, season.Get<SceneManagementFacade>().ToFactory);
            if (!season.Factory.IsEventFactory()) idleIncome.UseSalesModifier(bundle.PrestigeSalesModifierMcBundle.Model);
        }),
        new("VIP, clocks and ad campaign", EventSeasonScenePlace.SkillLevels, 26, season =>
        {
            if (!season.Factory.IsEventFactory()) idleIncome.BuildSalesModifiers(season.Payload, season.Factory, season.Disposer);
        }),
    ];
}
