using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The map's district step that makes the district's income-skill modifier, set by the district income skills as in a
/// factory of that district, and hands it to the idle cash of the district's factories.
/// </summary>
public sealed class DistrictSkillSalesModifierMapSceneStep(SkillEffectFactory skillEffects, Dictionary<int, SkillBundle> skills,
    IMapIdleCashSource? idleCash = null) : IMapSceneStep
{
    public const string Step = "District skill sales modifier";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.Cloud, 10, Build)];

    /// <summary>Each district's income-skill modifier of this visit.</summary>
    public Dictionary<District, SalesModifierModel> Modifiers { get; } = new();

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var district = map.BuildingDistrict;
        var modifier = Modifiers[district] = skillEffects.CreateSaleModifiersForSkills();
        skillEffects.CreateDistrictIncomeSkillEffectController(skills, modifier, district);
        if (idleCash is MapFactoryIdleCashSource source) source.UseDistrictSalesModifier(district, modifier);
    }
}

/// <summary>
/// The map's second set of ad campaigns: every factory's campaign on its saved timer with the ad-campaign skills on it,
/// as a factory builds its own, for the idle cash of each factory. The first set (the panel's boost buttons) stays
/// apart, so a video there changes only the saved timers both sets read.
/// </summary>
public sealed class IdleAdCampaignsMapSceneStep(BalancingTableSet tables, ITimeService time, TimeProvider clock, BaseSavegame savegame,
    Dictionary<int, SkillBundle> skills, SkillEffectFactory skillEffects, ISceneDisposalService disposal, IMapIdleCashSource? idleCash = null) : IMapSceneStep
{
    public const string Step = "Second ad-campaign set";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.Districts, 10, Build)];

    public AdCampaignModifiers? Campaigns { get; private set; }

    private void Build(MapSceneContext map)
    {
        var disposer = disposal.GetSceneDisposer(Scenes.MapScene);
        var campaigns = Campaigns = AdCampaignModifiers.Create(savegame.PayloadSavegame.AllFactoriesSavegame, tables, time, clock, disposer);
        campaigns.ApplySkills(skillEffects.GetSkillModels<AdCampaignMaxDurationSkillModel>(skills, [SkillType.AdCampaignMaxDuration]),
            skillEffects.GetSkillModels<AdCampaignBoostSkillModel>(skills, [SkillType.AdCampaignBoost]),
            skillEffects.GetSkillModels<AdCampaignTimePerExtensionSkillModel>(skills, [SkillType.AdCampaignDuration]), disposer);
        if (idleCash is MapFactoryIdleCashSource source) source.UseAdCampaigns(campaigns.Bundles);
    }
}

/// <summary>
/// The map's factory step that makes the store boosters (the idle-cash and production clocks) of the global list once
/// per visit, each over its saved ownership and made owned by the store's delivery of its bundle, and hands their
/// modifiers and ownerships to every factory's idle cash, as each factory counts them.
/// </summary>
public sealed class SalesModificationsMapSceneStep(BalancingTableSet tables, IIapStore store, ITimeService time, TimeProvider clock,
    BaseSavegame savegame, ISceneDisposalService disposal, IMapIdleCashSource? idleCash = null) : IMapSceneStep
{
    public const string Step = "Sales modifications";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.Session, 10, Build)];

    /// <summary>The visit's boosters by their modifiers' names; empty until the first factory's step.</summary>
    public IReadOnlyDictionary<SalesModifierName, PermanentSalesModifierBundle> Boosters { get; private set; } =
        new Dictionary<SalesModifierName, PermanentSalesModifierBundle>();

    private void Build(MapSceneContext map)
    {
        if (Boosters.Count > 0) return;
        var disposer = disposal.GetSceneDisposer(Scenes.MapScene);
        Boosters = PermanentSalesModifiersLoadStep.Create(tables, store, time, clock, savegame.PayloadSavegame.GlobalSalesModifierListSavegame.PermanentSalesModifiers,
            disposer);
        if (idleCash is not MapFactoryIdleCashSource source) return;
        foreach (var bundle in Boosters.Values) source.UseSalesModifier(bundle.SalesModifierModel);
        source.UseClockOwnerships(Boosters.ToDictionary(p => p.Key, p => (IOwnershipModel)p.Value.OwnershipModel));
    }
}
