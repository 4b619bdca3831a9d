using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>
/// The barrier trophy offer of a scene away from the factory (the trophy room): available online after the trophy
/// tutorial while one of the factory's barriers is unlocking (its saved timer runs, shortened by the barrier-time
/// skills as in the factory), as long as neither the offer nor the trophy is owned. Its offer panel, with the store
/// purchase, is made the first time it is opened.
/// </summary>
public sealed class BarrierTrophyOffer(BalancingTableSet tables, ITimeService time, TimeProvider clock, Dictionary<int, SkillBundle> skills,
    ISceneDisposalService sceneDisposal, Scenes scene, IConnectivityService connectivity, PurchaseData purchases, IapOfferBundleFactory offers, OffersViewFactory frames) : IBarrierTrophyOffer
{
    public const string PopUpName = "Barrier Trophy Offer Pop-up";
    public const BundleId Bundle = BundleId.TrophyOffer_BarrierTimeReduction;

    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }

    /// <summary>The offer panel inside the pop-up, once the pop-up has opened.</summary>
    public OfferPackageView? OfferView { get; private set; }

    /// <summary>Whether each of the factory's barriers is unlocking now, in stored order, following its timer.</summary>
    public IReadOnlyList<ReadOnlyReactiveProperty<BarrierState>> BarrierStates(Factory factory, AllBarriersSavegame saved, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(disposer);
        IDurationData durations = factory.IsEventFactory() ? EventBarriers() : Barriers();
        var effects = new SkillEffectFactory(sceneDisposal, scene);
        var states = new List<ReadOnlyReactiveProperty<BarrierState>>();
        foreach (var barrier in saved.AllBarriers)
        {
            // A barrier the table no longer has stays in the save and is skipped.
            if (!Barriers().Has(barrier.BarrierId.Value)) continue;
            var duration = new DurationModel(barrier.UnlockDurationSavegame, barrier.BarrierId.Value, durations, time).AddTo(disposer);
            effects.CreateBarrierTimeReductionSkillEffectController(skills, duration);
            new DurationController(duration, time, clock).AddTo(disposer);
            states.Add(duration.IsActive.Select(active => active && duration.StartTime.CurrentValue != default ? BarrierState.Unlocking : BarrierState.Unavailable)
                .ToReadOnlyReactiveProperty(BarrierState.Unavailable).AddTo(disposer));
        }
        return states;
    }

    /// <inheritdoc/>
    public IapPackageAvailabilityModel Build(Factory factory, FactorySavegame saved, ITutorialModel trophyTutorial, IOwnershipModel offerOwnership,
        IOwnershipModel trophyOwnership, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(saved);
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(disposer);
        new BarrierTrophyOfferAvailabilityController(availability, BarrierStates(factory, saved.AllBarriersSavegame, disposer), trophyTutorial, offerOwnership,
            trophyOwnership, connectivity).AddTo(disposer);
        var (frame, panel) = frames.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        OfferView = null;
        panel.Controller.BeforeOpen.Take(1).Subscribe(_ => OfferView = offers.CreateOfferPanel(purchases.Bundles.GetBundleModel(Bundle), frame.ContentParent!, factory, null,
            disposer)).AddTo(disposer);
        // A bought offer, or its trophy owned any way, closes the pop-up.
        offerOwnership.IsPurchased.Merge(trophyOwnership.IsPurchased).Where(owned => owned).Subscribe(_ => panel.Controller.Close(CloseSource.UiInteraction)).AddTo(disposer);
        Disposable.Create(() => (Availability, Panel, OfferView) = (null, null, null)).AddTo(disposer);
        return availability;
    }

    private BarrierImporter? _barriers;
    private EventBarrierImporter? _eventBarriers;

    private BarrierImporter Barriers() => _barriers ??= BarrierImporters.Regular(tables);

    private EventBarrierImporter EventBarriers() => _eventBarriers ??= BarrierImporters.Event(tables);
}
