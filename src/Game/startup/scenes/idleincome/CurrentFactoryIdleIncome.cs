using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.IdleIncome;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Startup.SceneInstallers.IdleIncome;

/// <summary>
/// The current factory's idle income in a scene over the game (as the map shows a factory away): its session, the
/// idle-cash collected signal and the scene's boost history; its idle model over the saved production with the factory's
/// boosts, VIP and the district's income skills, with the modifiers the scene's steps hand it (the prestige boost) and
/// the store's clocks and the ad campaign once built, as the factory's own; and the super-cash prices read from that
/// income. Nothing here collects: the factory keeps running in the game scene, and only its income rate is read.
/// </summary>
public sealed class CurrentFactoryIdleIncome(BalancingTableSet tables, Dictionary<int, SkillBundle> skills, IVipSubscriptionState vip, ITimeService time,
    TimeProvider clock, FrameProvider frames, SalesModifierCalculationFactory pricing, ISceneDisposalService sceneDisposal, Scenes scene, SceneBoostParts boosts,
    IIapStore? store = null) : ICurrentFactoryIdleIncome
{
    private readonly List<SalesModifierModel> _modifiers = [];
    private IReadOnlyDictionary<SalesModifierName, IOwnershipModel>? _clockOwnerships;

    /// <summary>The modifiers the income counts besides the district's income skills, in the order they were given or built.</summary>
    public IReadOnlyList<SalesModifierModel> SalesModifiers => _modifiers;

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

    public void UseSalesModifier(SalesModifierModel modifier) => _modifiers.Add(modifier ?? throw new ArgumentNullException(nameof(modifier)));

    /// <summary>
    /// The store's boosters of the global list and the factory's (the clocks, over their saved ownerships; without a store
    /// none) and the factory's ad campaign with the ad-campaign skills, as the factory's load builds them.
    /// </summary>
    public void BuildSalesModifiers(PayloadSavegame payload, Factory factory, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(payload);
        var save = payload.GetFactorySavegame(factory) ?? throw new InvalidOperationException($"The save game has no factory {factory}.");
        if (store != null)
        {
            var boosters = PermanentSalesModifiersLoadStep.Create(tables, store, time, clock,
                payload.GlobalSalesModifierListSavegame.PermanentSalesModifiers.Concat(save.FactorySalesModifierListSavegame.PermanentSalesModifiers), disposer);
            foreach (var booster in boosters.Values) _modifiers.Add(booster.SalesModifierModel);
            _clockOwnerships = boosters.ToDictionary(p => p.Key, p => (IOwnershipModel)p.Value.OwnershipModel);
        }
        var campaigns = AdCampaignModifiers.Create(payload.AllFactoriesSavegame, tables, time, clock, disposer);
        var effects = new SkillEffectFactory(sceneDisposal, scene);
        campaigns.ApplySkills(effects.GetSkillModels<AdCampaignMaxDurationSkillModel>(skills, [SkillType.AdCampaignMaxDuration]),
            effects.GetSkillModels<AdCampaignBoostSkillModel>(skills, [SkillType.AdCampaignBoost]),
            effects.GetSkillModels<AdCampaignTimePerExtensionSkillModel>(skills, [SkillType.AdCampaignDuration]), disposer);
        if (campaigns.Bundles.TryGetValue(factory, out var campaign)) _modifiers.Add(campaign.SalesModifierModel);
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
        var bundles = new MapIdleBundleFactory(tables, skills, vip, time, clock, frames, logger);
        Idle = bundles.CreateMapIdleBundle(factory, save, Session, cash, Collected, boosts.IncomeBoost, disposer, [skill, .. _modifiers], _clockOwnerships).Model;
    }

    /// <summary>Super-cash prices: of time for skips, and of cash by the idle income when there is one.</summary>
    public void BuildSuperCashPricing()
    {
        var data = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
        SuperCashCalculation = pricing.CreateSuperCashCalculationModel(data);
        SuperCashPricing = Idle == null ? null : pricing.CreateSupercashCalculationController(Idle, SuperCashCalculation, data);
    }
}
