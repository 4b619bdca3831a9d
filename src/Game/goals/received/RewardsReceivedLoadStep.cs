/*
 * Builds the purchase rewards panel and its mediation during a factory load, as two separate
 * parts. The first part leaves its controller in PurchaseRewards, and the second reads it from
 * there, so their order matters.
 */
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// What a factory load shows of a purchase (frame 26): the item converter and the purchase rewards panel, built just
/// before the offers' currency-received pop-up and trophy-offer banner, then the mediation that picks one of the three
/// for each bought bundle.
/// </summary>
public sealed class RewardsReceivedLoadStep(RewardsReceivedFactory rewardsReceived, PanelSystemModel panelSystem, ConsumableBoostConfig boostConfig) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.IapShop, FactoryLoadOrder.InIapShop.PurchaseRewards, BuildPurchaseRewards),
        new(FactoryLoadFrame.IapShop, FactoryLoadOrder.InIapShop.RewardsMediation, BuildMediation),
    ];

    /// <summary>
    /// These stay null until the part that builds them has run.
    /// </summary>
    public IapBundleRewardsReceivedController? PurchaseRewards { get; private set; }
    public IapBundleRewardsReceivedView? PurchaseRewardsView { get; private set; }
    public RewardsReceivedMediationController? Mediation { get; private set; }

    private void BuildPurchaseRewards(FactoryLoadingContext c)
    {
        // Comes before any Create call, since the panel's view pool has to exist by then.
        rewardsReceived.Initialize();
        var items = c.Get<InstantCashItemParts>();
        var p = c.Get<ProductionFloorAssembly>();
        // The ticket source returns null here, so an event-ticket doubler yields no line. An
        // instant-cash type without a model counts as 0 seconds, and its line then shows an amount
        // instead of a time.
        var converter = rewardsReceived.CreateIapItemToRewardItemConverter(p.IdleCash, () => null,
            type => items.Models.GetValueOrDefault(type)?.TimeAmountSeconds.CurrentValue ?? 0);
        PurchaseRewards = rewardsReceived.CreateIapBundleRewardsReceivedMvcBundle(converter, panelSystem, c.Get<FlyingParticlesQueueController>(),
            c.Get<ConsumableBoostKinds>().Models, c.Factory, boostConfig);
        // Read directly after the build, while the factory's View is still the one made above.
        PurchaseRewardsView = rewardsReceived.View;
    }

    /// <summary>
    /// Relies on BuildPurchaseRewards having set PurchaseRewards.
    /// </summary>
    private void BuildMediation(FactoryLoadingContext c) =>
        Mediation = rewardsReceived.CreateRewardsReceivedMediationController(PurchaseRewards!, c.Get<CurrencyReceivedViewController>(),
            c.Get<TrophyOfferBoughtBanner>().Banner);
}
