using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Idle;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Skills;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Builds, for a factory shown outside its own scene (the map), its pending idle cash: an <see cref="global::_Scripts.Entities.Map.Idle.IdleModel"/> and
/// a <see cref="global::_Scripts.Entities.Map.Idle.MapIdleController"/> over the factory's saved production and session, with the same boosts as in the
/// factory (its prestige factor from its prestige bundle, when given, and the scene's modifiers: the friends' bonus,
/// VIP, the clocks, its district's income skills and its ad campaign). Everything goes to the given disposer (the scene's).
/// </summary>
public sealed class MapIdleBundleFactory(BalancingTableSet tables, IReadOnlyDictionary<int, SkillBundle> skills, IVipSubscriptionState vip, ITimeService timeService,
    TimeProvider clock, FrameProvider frames, ILogger logger, IReadOnlyDictionary<Factory, PrestigeBundle>? prestige = null)
{
    /// <param name="session">The factory's session model with its idle-time cap applied (see <see cref="global::_Scripts.Entities.Map.Idle.OnMapFactorySessionController"/>).</param>
    public McBundle<IdleModel, MapIdleController> CreateMapIdleBundle(Factory factory, FactorySavegame factorySavegame, FactorySessionModel session,
        ICurrencyController districtCash, IdleCashCollectedModel collected, IConsumableIncomeBoost consumableBoost, CompositeDisposable disposer,
        IReadOnlyList<SalesModifierModel>? sharedModifiers = null,
        IReadOnlyDictionary<SalesModifierName, IOwnershipModel>? clockOwnerships = null)
    {
        ArgumentNullException.ThrowIfNull(factorySavegame);
        var importer = new IdleCashImporter(tables.Get<MiscEntity>());
        var calculation = new IdleCashCalculationModel(factorySavegame.IdleCashCalculationSavegame, importer).AddTo(disposer);
        IReadOnlyList<SalesModifierModel> modifiers =
            [.. prestige != null && prestige.TryGetValue(factory, out var p) ? [p.PrestigeSalesModifierMcBundle.Model] : Array.Empty<SalesModifierModel>(),
             .. sharedModifiers ?? []];
        var boosts = IdleBoostSourcesFactory.Create(factory, modifiers, tables, skills, vip, consumableBoost, disposer, out _,
            AdCampaignSavegames.Of(factorySavegame, factory).TimedSavegame.ExpirationTime, clockOwnerships);
        var idleProduction = new IdleProductionFactory(importer).CreateIdleProductionController(factorySavegame.IdleProductionOutputSavegame,
            new ProductionSaleModel().AddTo(disposer), disposer);
        var model = new IdleModel(importer).AddTo(disposer);
        var controller = new MapIdleController(model, calculation, boosts, timeService, frames, logger, districtCash, session, idleProduction, collected, clock).AddTo(disposer);
        return new McBundle<IdleModel, MapIdleController>(model, controller);
    }
}
