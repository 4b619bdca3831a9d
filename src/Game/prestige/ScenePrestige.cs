using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Prestige;

/// <summary>
/// The trophies and the current factory's prestige in a scene over the game (the season scene, the skill tree), as the
/// map has them: the regular trophy set over the game-wide prestige currency with the skill tree's secondary boosts, and
/// the factory's prestige (a regular factory's from the gameplay parent, an event factory's made here over its
/// district's cash) with a controller whose stars the regular prestige-points trophy boosts. The prestige's boost is
/// what the scene's idle income of the factory counts.
/// </summary>
public sealed class ScenePrestige(TrophyTables tables, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars, Dictionary<int, SkillBundle> skills,
    IEventBus eventBus, TimeProvider clock, Dictionary<Factory, PrestigeBundle> bundles, PrestigeFactory prestige)
{
    public TrophiesBundle? Trophies { get; private set; }
    public PrestigeBundle? Bundle { get; private set; }
    public PrestigeController? Controller { get; private set; }

    public TrophiesBundle BuildTrophies(PayloadSavegame payload, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        return Trophies = TrophiesFactory.CreateTrophiesBundle(payload.RegularTrophiesSavegame, tables, stars.Model, stars.Controller,
            TrophiesFactory.SecondarySkills(skills.Values.Select(s => (object)s.SkillModel)), eventBus, TrophyUnlockController.SeededFrom(clock), disposer);
    }

    /// <summary>The factory's prestige, paid in <paramref name="cash"/> where it is made here; its controller leaves for the reloaded factory through <paramref name="toFactory"/>.</summary>
    public PrestigeBundle BuildPrestige(PayloadSavegame payload, Factory factory, ICurrencyModel cash, ICurrencyController cashController, Func<Factory, bool> toFactory)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var bundle = Bundle = bundles.TryGetValue(factory, out var shared) ? shared
            : prestige.CreatePrestigeBundle(factory, payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}."),
                payload.SuperWorkerFeatureSavegame, cash, cashController);
        var boostSkills = skills.Values.Select(s => s.SkillModel).OfType<PrestigeBoostFactorSkillModel>().ToList();
        var set = Trophies;
        Controller = prestige.CreatePrestigeController(bundle, toFactory, boostSkills, set?.TrophyModels[Trophy.PrestigePoints],
            set?.TrophyOwnershipModels[Trophy.PrestigePoints]);
        return bundle;
    }
}
