/*
 * Builds the limited-offer schedules of one factory load in two parts and shares them with the
 * rest of the load. BuildSchedules publishes this object as ILimitedOffers, then the trophy
 * schedule, then the district's cash schedule. BuildBoostOfferSchedules runs at its own, later
 * frame and fills the list that ILimitedOffers exposes, so a reader that takes the interface
 * between the two finds that list still empty. LimitedOffersFactory makes the schedules, and each
 * is handed the load's Disposer.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// The limited offers' schedules of a factory load:
/// - frame 26: the trophy offers' bundle processors, the trophy offers' schedule (over the regular districts' trophies)
///   and the district's instant-cash and super-cash schedule;
/// - frame 32 (before the boost offers' bubble): one schedule per consumable-boost offer bundle.
/// The super-gem and the other offers' schedules are built by their features through <see cref="global::_Scripts.Entities.Shop.Offers.LimitedOffersFactory"/>.
/// Publishes itself as the <see cref="global::_Scripts.Entities.Boosts.Shop.ILimitedOffers"/> and the two schedules of frame 26.
/// </summary>
public sealed class LimitedOffersLoadStep(LimitedOffersFactory offers) : IFactoryLoadStep, ILimitedOffers
{
    /// <summary>
    /// The order matters: BuildBoostOfferSchedules pairs these bundles with the saved windows by
    /// index, so index 1 joins Boost_Offer_Medium to MediumConsumableBoostOfferSavegame. A fourth
    /// bundle here needs a fourth window there, or the loop runs past the array.
    /// </summary>
    public static readonly IReadOnlyList<BundleId> ConsumableBoostOffers = [BundleId.Boost_Offer_Small, BundleId.Boost_Offer_Medium, BundleId.Boost_Offer_Big];

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.IapShop, -5, BuildSchedules),
        new(FactoryLoadFrame.BoostOffers, -10, BuildBoostOfferSchedules),
    ];

    public IEnumerable<Type> Publishes => [typeof(ILimitedOffers), typeof(TrophiesLimitedOfferScheduleModel), typeof(InstantAndSuperCashLimitedOfferScheduleModel)];

    public TrophiesLimitedOfferScheduleModel? TrophiesOfferSchedule { get; private set; }
    public InstantAndSuperCashLimitedOfferScheduleModel? LimitedOfferSchedule { get; private set; }
    public List<ConsumableBoostOfferSchedulerModel> ConsumableBoostOfferSchedules { get; } = new();

    IReadOnlyList<ConsumableBoostOfferSchedulerModel> ILimitedOffers.ConsumableBoostOfferSchedules => ConsumableBoostOfferSchedules;

    private void BuildSchedules(FactoryLoadingContext c)
    {
        c.Publish<ILimitedOffers>(this);
        var payload = c.PayloadSavegame;
        var tutorials = payload.AllTutorialsSavegame;
        var created = c.MetaSavegame.SavegameCreatedTimestamp;
        offers.CreateTrophyOfferBundleProcessors();
        // Event factories are dropped, so only regular factories' prestige levels reach the trophy
        // schedule; ToList fixes that set at this moment.
        var regular = payload.AllFactoriesSavegame.AllFactories.Where(f => !f.Factory.Value.IsEventFactory()).ToList();
        // Passed as a function rather than a value, so the tutorial state is read at each call and
        // a tutorial finished after this point still counts. Both schedules built here share it.
        Func<bool> superCashUnlocked = () => Finished(tutorials.UnlockSuperCashFeaturesTutorialSavegame);
        TrophiesOfferSchedule = offers.CreateTrophiesLimitedOfferScheduleModel(created, payload.RegularTrophiesSavegame,
            regular.Select(f => f.PrestigeSavegame.PrestigeLevelSavegame).ToList(), superCashUnlocked, () => Finished(tutorials.UpgradeTrophyTutorialSavegame), c.Disposer);
        c.Publish(TrophiesOfferSchedule);

        var factoryOne = payload.AllFactoriesSavegame.AllFactories.FirstOrDefault(f => f.Factory.Value == Factory.D1_F0_IronOreFactory);
        // Regular districts are searched before event districts, so one lookup serves both kinds
        // of load.
        var district = payload.AllDistrictsSavegame.AllDistricts.Concat(payload.AllDistrictsSavegame.AllEventDistricts).FirstOrDefault(d => d.DistrictId == c.District);
        // The cash schedule needs both entries. With either missing, LimitedOfferSchedule stays
        // null and is not published, though the trophy schedule already has been.
        if (factoryOne == null || district == null) return;
        LimitedOfferSchedule = offers.CreateInstantAndSuperCashLimitedOfferScheduler(payload.LimitedOfferSavegame, district.InstantCashOfferLastBoughtSavegame,
            factoryOne.SlotsSavegame.LevelSavegame.Level, created, superCashUnlocked, factoryOne.PrestigeSavegame.PrestigeLevelSavegame.Level, c.District, c.Disposer);
        c.Publish(LimitedOfferSchedule);
    }

    private void BuildBoostOfferSchedules(FactoryLoadingContext c)
    {
        var saved = c.PayloadSavegame.ConsumableBoostOffersSavegame;
        var use = c.PayloadSavegame.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame;
        var windows = new[] { saved.SmallConsumableBoostOfferSavegame, saved.MediumConsumableBoostOfferSavegame, saved.BigConsumableBoostOfferSavegame };
        for (var i = 0; i < ConsumableBoostOffers.Count; i++)
        {
            var bundle = ConsumableBoostOffers[i];
            offers.CreateLimitedOfferBundleProcessor(bundle);
            // Added to the same list object that ILimitedOffers hands out, so holders of the
            // interface see each schedule without a new publish.
            ConsumableBoostOfferSchedules.Add(offers.CreateConsumableBoostOfferSchedulerModel(bundle, c.MetaSavegame.SavegameCreatedTimestamp, windows[i],
                () => Finished(use), c.Disposer));
        }
    }

    /// <summary>
    /// Only AfterTutorial counts as finished; a tutorial in any other state still gives false.
    /// </summary>
    private static bool Finished(TutorialSavegame tutorial) => tutorial.TutorialState.Value == TutorialState.AfterTutorial;
}
