using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>
/// The ad campaign of every factory of the save game (each on its saved timer), built once per scene: the loaded
/// factory's joins its sales, and a video can extend those of a whole district.
/// </summary>
public sealed class AdCampaignModifiers
{
    private AdCampaignModifiers(IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> bundles) => Bundles = bundles;

    public IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> Bundles { get; }

    /// <summary>One bundle per factory save (regular factories first, then event factories), from each save's ad campaign entry.</summary>
    public static AdCampaignModifiers Create(AllFactoriesSavegame factories, BalancingTableSet tables, ITimeService time, TimeProvider clock, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(factories);
        var importer = new SalesModifierItemImporter(tables.Get<SalesModifierEntity>());
        importer.Initialize();
        var bundles = new Dictionary<Factory, TemporarySalesModifierBundle>();
        foreach (var save in factories.AllFactories.Concat(factories.AllEventFactories))
        {
            var factory = save.Factory.Value;
            // A factory this build does not have stays in the save and is skipped.
            if (!factory.IsKnown() || bundles.ContainsKey(factory)) continue;
            var entry = AdCampaignSavegames.Of(save, factory);
            var model = new SalesModifierModel(importer, SalesModifierName.AdCampaign).AddTo(disposer);
            var timed = new TimedModel(entry.TimedSavegame, importer, time).AddTo(disposer);
            timed.UpdateDataIdentifier((int)SalesModifierName.AdCampaign);
            var timedController = new TimedController(timed, time, clock).AddTo(disposer);
            var controller = new TemporarySalesModifierController(model, timed, timedController).AddTo(disposer);
            bundles[factory] = new TemporarySalesModifierBundle(model, controller, timed);
        }
        return new AdCampaignModifiers(bundles);
    }

    /// <summary>
    /// The ad-campaign skills on every campaign: for each, the maximum-duration, boost and time-per-extension effects
    /// (in that order), over the skill models of those kinds (<paramref name="maxDuration"/>, <paramref name="boost"/>,
    /// <paramref name="extension"/>). They go to <paramref name="disposer"/>.
    /// </summary>
    public void ApplySkills(AdCampaignMaxDurationSkillModel[] maxDuration, AdCampaignBoostSkillModel[] boost, AdCampaignTimePerExtensionSkillModel[] extension,
        CompositeDisposable disposer)
    {
        foreach (var campaign in Bundles.Values)
        {
            new AdCampaignMaxDurationSkillEffectController(maxDuration, campaign).AddTo(disposer);
            new AdCampaignBoostSkillEffectController(boost, campaign).AddTo(disposer);
            new AdCampaignTimePerExtensionSkillEffectController(extension, campaign).AddTo(disposer);
        }
    }

    /// <summary>The modifier controllers of the factories of <paramref name="district"/>.</summary>
    public IReadOnlyDictionary<Factory, TemporarySalesModifierController> ControllersOf(District district) =>
        Bundles.Where(b => b.Key.ToDistrict() == district).ToDictionary(b => b.Key, b => b.Value.SalesModifierController);

    /// <summary>
    /// True while every factory of <paramref name="district"/> in the save game is owned; follows the purchases.
    /// </summary>
    public static InMemoryOwnershipModel AllOwned(AllFactoriesSavegame factories, District district, CompositeDisposable disposer)
    {
        var owned = new InMemoryOwnershipModel().AddTo(disposer);
        var ownerships = factories.AllFactories.Concat(factories.AllEventFactories).Where(f => f.Factory.Value.IsKnown() && f.Factory.Value.ToDistrict() == district)
            .Select(f => (IOwnershipModel)new OwnershipModel(f.OwnershipSavegame).AddTo(disposer)).ToList();
        new OwnershipAccumulationController(owned, ownerships).AddTo(disposer);
        return owned;
    }
}
