using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Idle;
using _Scripts.Core.Models;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Gathers the boosts of a factory's idle payout, the same in the factory and on the map: the factory's modifiers with
/// each idle modifier that no feature has built yet at 1 (so each is there once), the ad campaign (the given modifier,
/// else the table's, whose factor while running is above 1), the given consumable boosts, the VIP modifier (the given
/// one, else one of its own over the VIP state: VIP doubles idle cash wherever it is paid), the district's idle-cash
/// ad-boost skill at its saved level, and the two clocks' ownerships (the given saved ones, else unowned ones of its own).
/// </summary>
public static class IdleBoostSourcesFactory
{
    /// <summary>The names every idle payout looks up among the modifiers that apply to idle cash.</summary>
    public static readonly SalesModifierName[] IdleModifierNames =
        [SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost, SalesModifierName.Prestige, SalesModifierName.Skill, SalesModifierName.Social];

    /// <summary>
    /// The boosts; <paramref name="idleModifiers"/> receives the modifiers that apply to idle cash. The ad campaign runs until
    /// <paramref name="campaignExpiration"/> (the factory's saved campaign timer; never started when none is given).
    /// <paramref name="clockOwnerships"/> holds the saved ownerships of the clocks by their modifiers' names, whose modifiers
    /// are among <paramref name="factoryModifiers"/>. Everything made goes to <paramref name="disposer"/>.
    /// </summary>
    public static IdleBoostSources Create(Factory factory, IReadOnlyList<SalesModifierModel> factoryModifiers, BalancingTableSet tables,
        IReadOnlyDictionary<int, SkillBundle> skills, IVipSubscriptionState vip, IConsumableIncomeBoost consumableBoost, CompositeDisposable disposer, out IReadOnlyList<SalesModifierModel> idleModifiers,
        ReadOnlyReactiveProperty<DateTime>? campaignExpiration = null, IReadOnlyDictionary<SalesModifierName, IOwnershipModel>? clockOwnerships = null)
    {
        ArgumentNullException.ThrowIfNull(factoryModifiers);
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(skills);
        ArgumentNullException.ThrowIfNull(vip);
        ArgumentNullException.ThrowIfNull(consumableBoost);
        var modifiers = factoryModifiers.Where(m => m.ModifierName != SalesModifierName.AdCampaign && m.ModifierName != SalesModifierName.Vip).ToList();
        foreach (var name in IdleModifierNames)
            if (modifiers.All(m => m.ModifierName != name)) modifiers.Add(SalesModifierModel.Zero(name).AddTo(disposer));
        idleModifiers = modifiers;
        var campaign = factoryModifiers.FirstOrDefault(m => m.ModifierName == SalesModifierName.AdCampaign) ?? CampaignModifier(tables, disposer);
        var district = factory.ToDistrict();
        var adBoostBundle = factory.IsEventFactory()
            ? null
            : skills.Values.FirstOrDefault(b => b.SkillModel is IdleCashAdBoostSkillModel m && SkillsUtil.SkillIdToDistrict(m.Id) == district);
        // The skill's factor follows its level only while a controller loads the level into it.
        if (adBoostBundle != null) new PassiveSkillController(adBoostBundle.SkillModel, adBoostBundle.LevelModel).AddTo(disposer);
        var adBoost = (IdleCashAdBoostSkillModel?)adBoostBundle?.SkillModel;
        var vipModifier = factoryModifiers.FirstOrDefault(m => m.ModifierName == SalesModifierName.Vip) ?? VipModifier(vip, disposer);
        return new IdleBoostSources
        {
            IdleModifiers = new SalesModifierCalculationController(modifiers).AddTo(disposer),
            AdCampaign = new AdCampaignIdleBoost(campaign, campaignExpiration ?? new ReactiveProperty<DateTime>(DateTime.MinValue).AddTo(disposer)),
            ConsumableBoost = consumableBoost,
            VipModifier = vipModifier,
            AdBoostSkillFactor = adBoost?.AdBoost ?? new ReactiveProperty<double>(1).AddTo(disposer),
            VipOwnership = vip.VipOwnership,
            ProductionClockOwnership = Ownership(clockOwnerships, SalesModifierName.PermanentSalesBoost, disposer),
            IdleClockOwnership = Ownership(clockOwnerships, SalesModifierName.PermanentIdleCashBoost, disposer),
        };
    }

    private static IOwnershipModel Ownership(IReadOnlyDictionary<SalesModifierName, IOwnershipModel>? owned, SalesModifierName name, CompositeDisposable disposer) =>
        owned != null && owned.TryGetValue(name, out var ownership) ? ownership : new InMemoryOwnershipModel().AddTo(disposer);

    /// <summary>A VIP modifier of its own, at 2 while the subscription is held and 1 otherwise.</summary>
    private static SalesModifierModel VipModifier(IVipSubscriptionState vip, CompositeDisposable disposer) =>
        VipFactory.CreateVipSalesModifierBundle(vip.VipOwnership, disposer).Model;

    private static SalesModifierModel CampaignModifier(BalancingTableSet tables, CompositeDisposable disposer)
    {
        var data = new SalesModifierItemImporter(tables.Get<SalesModifierEntity>());
        data.Initialize();
        return new SalesModifierModel(data, SalesModifierName.AdCampaign).AddTo(disposer);
    }
}
