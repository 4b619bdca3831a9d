using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.MapIdleCashPanel.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Init;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The ad campaigns of one map visit: every factory's campaign on its saved timer, then the ad-campaign skills acting
/// on them. The idle-cash panel's boost-all buttons extend them and its items show their timers.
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
        Disposable.Create(() =>
        {
            Modifiers = null;
            NoAdOffer = null;
            _boostSkills = [];
        }).AddTo(disposer);
    }

    public void ApplySkills()
    {
        var modifiers = Modifiers ?? throw new InvalidOperationException("The map's ad-campaign skills need its campaigns, built before them.");
        _boostSkills = skillEffects.GetSkillModels<AdCampaignBoostSkillModel>(skills, [SkillType.AdCampaignBoost]);
        modifiers.ApplySkills(skillEffects.GetSkillModels<AdCampaignMaxDurationSkillModel>(skills, [SkillType.AdCampaignMaxDuration]), _boostSkills,
            skillEffects.GetSkillModels<AdCampaignTimePerExtensionSkillModel>(skills, [SkillType.AdCampaignDuration]), Disposer);
    }
}

/// <summary>The map step that builds every factory's ad campaign.</summary>
public sealed class AdCampaignSetMapStepBuild(MapAdCampaigns campaigns) : IMapSceneStepBuild
{
    public const string Step = "First ad-campaign set";

    public string StepName => Step;

    public void Build(MapSceneInitializer map) => campaigns.BuildCampaigns();
}

/// <summary>The map step that lets the ad-campaign skills act on the campaigns.</summary>
public sealed class AdCampaignSkillsMapStepBuild(MapAdCampaigns campaigns) : IMapSceneStepBuild
{
    public const string Step = "Ad campaign boost skills and global ad campaign";

    public string StepName => Step;

    public void Build(MapSceneInitializer map) => campaigns.ApplySkills();
}
