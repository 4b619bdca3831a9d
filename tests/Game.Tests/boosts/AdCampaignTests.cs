/*
 * Checks how a watched video turns into campaign time, using save data of a new game, the shipped
 * tables and a dummy ad network. Campaign builds the modifiers and the controller; a test then
 * calls ShowVideo and advances the harness clock until the reward has landed. The video service
 * and the campaign timers run on that same clock, so one Advance moves both. Expected values are
 * read from the campaign itself, not written as numbers, so table changes do not break them.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.RewardedVideo;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Boosts;

/// <summary>The ad campaign's video over the dummy network: what it extends, by how much, and when it extends nothing.</summary>
public sealed class AdCampaignTests : IDisposable
{
    private readonly VideoHarness _h = new(h => new DummyAdNetwork(h.Clock));
    private readonly CompositeDisposable _disposer = new();

    public void Dispose()
    {
        // The campaign objects go first because the controller works on the harness's video
        // service.
        _disposer.Dispose();
        _h.Dispose();
    }

    /// <summary>A new game's factories, those of the first district all owned when <paramref name="ownAllOfDistrictOne"/>, and the campaign of its first factory.</summary>
    private (AdCampaignModifiers Modifiers, AdCampaignController Controller, Factory[] DistrictOne) Campaign(bool ownAllOfDistrictOne)
    {
        using var kit = new SavegameKit();
        var data = new SavegameBuilder(kit.MetaDataSetter, kit.Time, SavegameKit.Tables.Value, kit.Clock).CreatePayloadSavegameData();
        var first = Factory.D1_F0_IronOreFactory;
        // Ownership is written to the raw data before the wrappers are built over it. The first
        // factory is owned in both cases, the rest of its district just on request, and factories
        // of other districts are set to not owned.
        foreach (var f in data.AllFactoriesSavegameData!.AllFactories!)
            f.OwnershipSavegameData!.IsPurchased = (Factory)f.Factory == first || (ownAllOfDistrictOne && ((Factory)f.Factory).ToDistrict() == first.ToDistrict());
        var factories = new PayloadSavegame(data).AllFactoriesSavegame;
        // The time here wraps the harness clock, not the kit's, which served for building the data
        // and is disposed when this method returns.
        var modifiers = AdCampaignModifiers.Create(factories, SavegameKit.TableSet.Value, new SavegameKit.FakeTime(_h.Clock), _h.Clock, _disposer);
        var owned = AdCampaignModifiers.AllOwned(factories, first.ToDistrict(), _disposer);
        // The controller gets the controllers of the whole district together with the owned state,
        // and so can extend either one factory or all of them.
        var controller = new AdCampaignController(_h.Service, modifiers.ControllersOf(first.ToDistrict()), first, owned).AddTo(_disposer);
        var districtOne = modifiers.Bundles.Keys.Where(f => f.ToDistrict() == first.ToDistrict()).ToArray();
        return (modifiers, controller, districtOne);
    }

    private static double Remaining(AdCampaignModifiers m, Factory f) => m.Bundles[f].TimedModel.TimeRemainingInSeconds.CurrentValue;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_video_extends_the_factory_or_with_every_factory_owned_the_whole_district(bool ownAll)
    {
        var (modifiers, controller, districtOne) = Campaign(ownAll);
        // With a single factory in the district the loop below would check nothing and still pass.
        Assert.True(districtOne.Length > 1);
        var other = modifiers.Bundles.Keys.First(f => f.ToDistrict() != Factory.D1_F0_IronOreFactory.ToDistrict());
        var extension = modifiers.Bundles[Factory.D1_F0_IronOreFactory].TimedModel.TimePerExtension();

        controller.ShowVideo();
        // 0.4 s takes the dummy network's video up to its reward; the time left must then still
        // equal a full extension to three decimals.
        _h.Advance(0.4);

        Assert.Equal(extension, Remaining(modifiers, Factory.D1_F0_IronOreFactory), 3);
        // Skip(1) leaves out the first factory, which relies on it being the first key of its
        // district in Bundles. A campaign that has not run may read below zero, hence the Max.
        foreach (var f in districtOne.Skip(1)) Assert.Equal(ownAll ? extension : 0, Math.Max(0, Remaining(modifiers, f)), 3);
        Assert.True(Remaining(modifiers, other) <= 0);
        Assert.True(modifiers.Bundles[Factory.D1_F0_IronOreFactory].SalesModifierModel.CurrentTotalFactor.CurrentValue > 1);
    }

    [Fact]
    public void At_its_maximum_a_video_extends_no_further_and_a_failed_one_changes_nothing()
    {
        var (modifiers, controller, _) = Campaign(false);
        var timed = modifiers.Bundles[Factory.D1_F0_IronOreFactory].TimedModel;
        var max = timed.GetMaxDurationFromData();
        // One video more than needed to fill the maximum, so the cap is really hit and the time
        // lost between videos is made up. With a maximum of 10 and an extension of 4 that is 1 + 3
        // = 4 videos.
        for (var i = 0; i < 1 + (int)Math.Ceiling(max / timed.TimePerExtension()); i++)
        {
            controller.ShowVideo();
            _h.Advance(0.4);
        }
        Assert.Equal(max, timed.TimeRemainingInSeconds.CurrentValue, 3);

        // The expiration time is compared, not the time left, because the time left shrinks during
        // the next second even when nothing is extended.
        var expiration = timed.ExpirationTime.CurrentValue;
        _h.Connectivity.SetConnected(false);
        controller.ShowVideo();
        _h.Advance(1);
        Assert.Equal(expiration, timed.ExpirationTime.CurrentValue);
    }

    [Fact]
    public void The_campaign_skills_multiply_its_factor_while_it_runs_and_stretch_its_maximum_and_extension()
    {
        var (modifiers, controller, _) = Campaign(false);
        var campaign = modifiers.Bundles[Factory.D1_F0_IronOreFactory];
        // These three are read before the skills are applied, since afterwards the same members
        // return the raised values.
        var tableFactor = campaign.SalesModifierModel.FactorWhenActive.CurrentValue;
        var tableMax = campaign.TimedModel.GetMaxDurationFromData();
        var tableExtension = campaign.TimedModel.TimePerExtension();
        var t = new Game.Tests.Skills.SkillTables(Game.Tests.Skills.SkillTables.Factor(501, SkillType.AdCampaignMaxDuration, 2),
            Game.Tests.Skills.SkillTables.Factor(502, SkillType.AdCampaignBoost, 1.5),
            Game.Tests.Skills.SkillTables.Factor(503, SkillType.AdCampaignDuration, 1.25));
        var maxDuration = new AdCampaignMaxDurationSkillModel(501, t.Skills, t.Levels).AddTo(_disposer);
        var boost = new AdCampaignBoostSkillModel(502, t.Skills, t.Levels).AddTo(_disposer);
        var extension = new AdCampaignTimePerExtensionSkillModel(503, t.Skills, t.Levels).AddTo(_disposer);
        modifiers.ApplySkills([maxDuration], [boost], [extension], _disposer);

        // Levels rise after ApplySkills, so the test also shows that the campaign follows a later
        // level change.
        foreach (var skill in new AbstractSkillModel[] { maxDuration, boost, extension }) skill.UpdateLevel(1);

        Assert.Equal(1, campaign.SalesModifierModel.CurrentTotalFactor.CurrentValue);   // not running: the skill only raises the factor when active
        Assert.Equal(tableFactor * 1.5, campaign.SalesModifierModel.FactorWhenActive.CurrentValue, 6);
        Assert.Equal(tableMax * 2, campaign.TimedModel.GetMaxDurationFromData(), 6);
        controller.ShowVideo();
        _h.Advance(0.4);
        Assert.Equal(tableExtension * 1.25, campaign.TimedModel.TimeRemainingInSeconds.CurrentValue, 3);
        Assert.Equal(tableFactor * 1.5, campaign.SalesModifierModel.CurrentTotalFactor.CurrentValue, 6);
    }
}
