using _Scripts.Core.Balancing;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.AdCampaign;

/// <summary>
/// The ad campaigns of one map visit: every factory's campaign on its saved timer with the ad-campaign skills acting on
/// it, and later the boost skills whose levels the boost-all buttons read. The idle-cash panel's boost-all buttons
/// extend the campaigns and its items show their timers.
/// </summary>
public sealed class MapAdCampaigns(BalancingTableSet tables, ITimeService time, TimeProvider clock, BaseSavegame savegame,
    Dictionary<int, SkillBundle> skills, SkillEffectFactory skillEffects, ISceneDisposalService disposal, Scenes scene)
{
    private AdCampaignBoostSkillModel[] _boostSkills = [];

    public AdCampaignModifiers? Modifiers { get; private set; }

    public IOwnershipModel? NoAdOffer { get; private set; }

    private CompositeDisposable Disposer => disposal.GetSceneDisposer(scene);

    /// <summary>What the idle-cash panel reads; none before the campaigns are built.</summary>
    public MapIdleCashCampaigns? ForIdleCashPanel() =>
        Modifiers == null ? null : new MapIdleCashCampaigns(Modifiers.Bundles, _boostSkills, NoAdOffer);

    public void BuildCampaigns()
    {
        var disposer = Disposer;
        var payload = savegame.PayloadSavegame;
        Modifiers = AdCampaignModifiers.Create(payload.AllFactoriesSavegame, tables, time, clock, disposer);
        NoAdOffer = new OwnershipModel(payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(disposer);
        Modifiers.ApplySkills(skillEffects.GetSkillModels<AdCampaignMaxDurationSkillModel>(skills, [SkillType.AdCampaignMaxDuration]),
            skillEffects.GetSkillModels<AdCampaignBoostSkillModel>(skills, [SkillType.AdCampaignBoost]),
            skillEffects.GetSkillModels<AdCampaignTimePerExtensionSkillModel>(skills, [SkillType.AdCampaignDuration]), disposer);
        Disposable.Create(() =>
        {
            Modifiers = null;
            NoAdOffer = null;
            _boostSkills = [];
        }).AddTo(disposer);
    }

    /// <summary>The ad-campaign boost skills, whose levels the boost-all buttons read.</summary>
    public void TakeBoostSkills() => _boostSkills = skillEffects.GetSkillModels<AdCampaignBoostSkillModel>(skills, [SkillType.AdCampaignBoost]);
}

/// <summary>The map step that builds every factory's ad campaign, the ad-campaign skills acting on each.</summary>
public sealed class AdCampaignSetMapSceneStep(MapAdCampaigns campaigns) : IMapSceneStep
{
    public const string Step = "First ad-campaign set";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.FactoryOwnershipModels, 10, Build)];

    private void Build(MapSceneContext map) => campaigns.BuildCampaigns();
}

/// <summary>The map step that takes the ad-campaign boost skills for the boost-all buttons.</summary>
public sealed class AdCampaignSkillsMapSceneStep(MapAdCampaigns campaigns) : IMapSceneStep
{
    public const string Step = "Ad campaign boost skills and global ad campaign";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.LowestCostToPrestige, 10, Build)];

    private void Build(MapSceneContext map) => campaigns.TakeBoostSkills();
}
