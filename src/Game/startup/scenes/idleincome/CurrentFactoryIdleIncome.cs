using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Startup.SceneInstallers.IdleIncome;

/// <summary>
/// The current factory's idle income in a scene over the game (as the map shows a factory away): its session, the
/// idle-cash collected signal and the scene's boost history; its idle model over the saved production with the factory's
/// boosts, prestige, VIP, ad campaign and the district's income skills, as the factory's own; and the super-cash prices
/// read from that income. Nothing here collects: the factory keeps
/// running in the game scene, and only its income rate is read.
/// </summary>
public sealed class CurrentFactoryIdleIncome(BalancingTableSet tables, Dictionary<int, SkillBundle> skills, IVipSubscriptionState vip, ITimeService time,
    TimeProvider clock, FrameProvider frames, SalesModifierCalculationFactory pricing, ISceneDisposalService sceneDisposal, Scenes scene, SceneBoostParts boosts,
    Dictionary<Factory, PrestigeBundle>? prestige = null) : ICurrentFactoryIdleIncome
{
    public FactorySessionModel? Session { get; private set; }
    public IdleCashCollectedModel? Collected { get; private set; }

    /// <summary>The district's income skills as the idle income reads them.</summary>
    public SalesModifierModel? SkillModifier { get; private set; }
    public IdleModel? Idle { get; private set; }
    IBoostedIdleModel? ICurrentFactoryIdleIncome.Idle => Idle;
    public SuperCashCalculationModel? SuperCashCalculation { get; private set; }
    public CashToSuperCashCostCalculationController? SuperCashPricing { get; private set; }

    /// <summary>The factory's session and collected signal, and the scene's boost history over them.</summary>
    public void BuildBasics(PayloadSavegame payload, Factory factory, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var save = payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");
        Session = new FactorySessionModel(save.FactorySessionSavegame, save.FactoryIdleCashSavegame, time).AddTo(disposer);
        Collected = new IdleCashCollectedModel().AddTo(disposer);
        boosts.BuildBoostFactors(payload.AllActiveBoostsSavegame, Collected, Session, disposer);
    }

    /// <summary>The idle model of <paramref name="factory"/>, paying into <paramref name="cash"/>; an event factory has none here.</summary>
    public void BuildIncome(PayloadSavegame payload, Factory factory, ICurrencyController cash, ILogger logger, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        if (factory.IsEventFactory() || Session == null || Collected == null || boosts.IncomeBoost == null)
        {
            Idle = null;
            return;
        }
        var save = payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");
        var effects = new SkillEffectFactory(sceneDisposal, scene);
        var skill = SkillModifier = effects.CreateSaleModifiersForSkills();
        effects.CreateDistrictIncomeSkillEffectController(skills, skill, factory.ToDistrict());
        var bundles = new MapIdleBundleFactory(tables, skills, vip, time, clock, frames, logger, prestige);
        Idle = bundles.CreateMapIdleBundle(factory, save, Session, cash, Collected, boosts.IncomeBoost, disposer, [skill]).Model;
    }

    /// <summary>Super-cash prices: of time for skips, and of cash by the idle income when there is one.</summary>
    public void BuildSuperCashPricing()
    {
        var data = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
        SuperCashCalculation = pricing.CreateSuperCashCalculationModel(data);
        SuperCashPricing = Idle == null ? null : pricing.CreateSupercashCalculationController(Idle, SuperCashCalculation, data);
    }
}
