using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Core;
using _Scripts.Entities.SalesModifiers;
using _Scripts.Services.Shop;
using Entities;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>
/// Gathers the boosts of a factory's idle payout, the same in the factory and on the map: the factory's modifiers with
/// each idle modifier that no feature has built yet at 1 (so each is there once), the ad campaign (the given modifier,
/// else the table's, whose factor while running is above 1), the given consumable boosts, the VIP state, the district's
/// idle-cash ad-boost skill, and the clocks (not sold yet).
/// </summary>
public static class IdleBoostSourcesFactory
{
    /// <summary>The names every idle payout looks up among the modifiers that apply to idle cash.</summary>
    public static readonly SalesModifierName[] IdleModifierNames =
        [SalesModifierName.PermanentIdleCashBoost, SalesModifierName.PermanentSalesBoost, SalesModifierName.Prestige, SalesModifierName.Skill, SalesModifierName.Social];

    /// <summary>
    /// The boosts; <paramref name="idleModifiers"/> receives the modifiers that apply to idle cash. The ad campaign runs until
    /// <paramref name="campaignExpiration"/> (the factory's saved campaign timer; never started when none is given).
    /// Everything made goes to <paramref name="disposer"/>.
    /// </summary>
    public static IdleBoostSources Create(Factory factory, IReadOnlyList<SalesModifierModel> factoryModifiers, BalancingTableSet tables,
        IReadOnlyDictionary<int, SkillBundle> skills, IVipSubscriptionState vip, IConsumableIncomeBoost consumableBoost, CompositeDisposable disposer, out IReadOnlyList<SalesModifierModel> idleModifiers,
        ReadOnlyReactiveProperty<DateTime>? campaignExpiration = null)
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
        var adBoost = factory.IsEventFactory()
            ? null
            : skills.Values.Select(b => b.SkillModel).OfType<IdleCashAdBoostSkillModel>().FirstOrDefault(m => SkillsUtil.SkillIdToDistrict(m.Id) == district);
        return new IdleBoostSources
        {
            IdleModifiers = new SalesModifierCalculationController(modifiers).AddTo(disposer),
            AdCampaign = new AdCampaignIdleBoost(campaign, campaignExpiration ?? new ReactiveProperty<DateTime>(DateTime.MinValue).AddTo(disposer)),
            ConsumableBoost = consumableBoost,
            VipModifier = SalesModifierModel.Zero(SalesModifierName.Vip).AddTo(disposer),
            AdBoostSkillFactor = adBoost?.AdBoost ?? new ReactiveProperty<double>(1).AddTo(disposer),
            VipOwnership = vip.VipOwnership,
            ProductionClockOwnership = new InMemoryOwnershipModel().AddTo(disposer),
            IdleClockOwnership = new InMemoryOwnershipModel().AddTo(disposer),
        };
    }

    private static SalesModifierModel CampaignModifier(BalancingTableSet tables, CompositeDisposable disposer)
    {
        var data = new SalesModifierItemImporter(tables.Get<SalesModifierEntity>());
        data.Initialize();
        return new SalesModifierModel(data, SalesModifierName.AdCampaign).AddTo(disposer);
    }
}
