using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Selling;
using _Scripts.Entities.Storages;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Shop;
using _Scripts.Services.Time;
using Entities;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>
/// Builds, for a factory shown outside its own scene (the map), its pending idle cash: an <see cref="IdleModel"/> and
/// a <see cref="MapIdleController"/> over the factory's saved production and session, with the same boosts as in the
/// factory (its prestige factor from its prestige bundle, when given, and the scene's modifiers: the friends' bonus,
/// VIP, the clocks, its district's income skills and its ad campaign). Everything goes to the given disposer (the scene's).
/// </summary>
public sealed class MapIdleBundleFactory(BalancingTableSet tables, IReadOnlyDictionary<int, SkillBundle> skills, IVipSubscriptionState vip, ITimeService timeService,
    TimeProvider clock, FrameProvider frames, ILogger logger, IReadOnlyDictionary<Factory, _Scripts.Entities.Prestige.PrestigeBundle>? prestige = null)
{
    /// <param name="session">The factory's session model with its idle-time cap applied (see <see cref="OnMapFactorySessionController"/>).</param>
    public McBundle<IdleModel, MapIdleController> CreateMapIdleBundle(Factory factory, FactorySavegame factorySavegame, FactorySessionModel session,
        ICurrencyController districtCash, IdleCashCollectedModel collected, IConsumableIncomeBoost consumableBoost, CompositeDisposable disposer,
        IReadOnlyList<_Scripts.Entities.SalesModifiers.SalesModifierModel>? sharedModifiers = null,
        IReadOnlyDictionary<SalesModifierName, _Scripts.Entities.Core.IOwnershipModel>? clockOwnerships = null)
    {
        ArgumentNullException.ThrowIfNull(factorySavegame);
        var importer = new IdleCashImporter(tables.Get<MiscEntity>());
        var calculation = new IdleCashCalculationModel(factorySavegame.IdleCashCalculationSavegame, importer).AddTo(disposer);
        IReadOnlyList<_Scripts.Entities.SalesModifiers.SalesModifierModel> modifiers =
            [.. prestige != null && prestige.TryGetValue(factory, out var p) ? [p.PrestigeSalesModifierMcBundle.Model] : Array.Empty<_Scripts.Entities.SalesModifiers.SalesModifierModel>(),
             .. sharedModifiers ?? []];
        var boosts = IdleBoostSourcesFactory.Create(factory, modifiers, tables, skills, vip, consumableBoost, disposer, out _,
            AdCampaignSavegames.Of(factorySavegame, factory).TimedSavegame.ExpirationTime, clockOwnerships);
        var idleProduction = new IdleProductionController(new ProductionOutputModel(factorySavegame.IdleProductionOutputSavegame).AddTo(disposer),
            new IdleProductionModel(importer).AddTo(disposer), new ProductionSaleModel().AddTo(disposer)).AddTo(disposer);
        var model = new IdleModel(importer).AddTo(disposer);
        var controller = new MapIdleController(model, calculation, boosts, timeService, frames, logger, districtCash, session, idleProduction, collected, clock).AddTo(disposer);
        return new McBundle<IdleModel, MapIdleController>(model, controller);
    }
}
