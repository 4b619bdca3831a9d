/*
 * Runs the ability buttons, the activate-all button and the lightning renderer against real
 * ability controllers on a two-workstation floor. Rig wires it in a fixed order: workers are hired
 * and seated, a button with effect anchors is set up per slot, then the abilities assembly is
 * built, and last the activate-all button, which needs the assembly's registry. Tests then tap
 * buttons or move workers, advance the shared clock, and read states, banners and published
 * sounds. Each test builds its own Rig, so no state carries over.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Workers.Abilities.Init;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Abilities.Views;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine.UI;
using R3;

namespace Game.Tests.Workers.Abilities;

/// <summary>
/// The ability buttons and the activate-all button on a floor of two workstations with the real abilities built as
/// the factory loading does; the renderers sit in an effect layer of the same canvas.
/// </summary>
public sealed class AbilityViewTests
{
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Hires the given number of workers and puts worker 0 in slot 1, worker 1 in slot 2 and so
        /// on. beforeAbilities runs after that seating but before views and abilities exist, so a
        /// test can still change what they start from. Both slots get a button even when only one
        /// worker is hired.
        /// </summary>
        public Rig(int hired = 2, Action<WorkersFixture>? beforeAbilities = null)
        {
            var f = Floor.F;
            f.HireWithCash(hired);
            for (var i = 0; i < hired; i++) f.Assignment(i).SetAssignment(f.Factory, i + 1);
            beforeAbilities?.Invoke(f);
            Layer = RectTransform.Create("Ability Effects", f.Ui.Canvas);
            Layer.Stretch();
            Anchors = new WorkerAbilityActivationViewRegistry(Layer);
            foreach (var w in Floor.Floor.Slots.UnlockedWorkstations)
            {
                // The seat links a slot of this factory to whichever worker is assigned there. The
                // same object goes to the assignment controller and to the button, so the two
                // agree on who sits in the slot.
                var seat = new WorkstationWorkerModel(f.Factory, w.Slot, f.Workers);
                f.Assembly.WorkstationAssignmentController.RegisterWorkstationWorkerModel(w.Slot, seat);
                var view = WorkerAbilityActivationView.Create(f.Ui.Canvas, w.Slot);
                view.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkerAbilityActivationView.Size, new Vector2(100, -150 * w.Slot), new Vector2(0.5f, 0.5f));
                // An anchor is added for each enum value, so an effect origin can be looked up for
                // any ability. Button and anchor offsets both depend on the slot, which keeps the
                // origins of slots 1 and 2 apart; the test that moves a worker relies on that
                // difference.
                foreach (var ability in Enum.GetValues<WorkerAbility>())
                {
                    var anchor = RectTransform.Create("Anchor " + ability, view.SceneObject);
                    anchor.AnchoredPosition = new Vector2(0, 10 * w.Slot);
                    view.WorkerEffectAnchorSettings.Add((ability, anchor));
                }
                // The dependencies are assigned before Initialize, which receives only the
                // disposer and so has to find them on the view.
                view.EventBus = f.Bus;
                view.WorkerAbilityBundleController = f.Assembly.AbilityBundleController;
                view.WorkstationWorkerModel = seat;
                view.ScrollableModel = Scrolling;
                view.PopUpBannerController = Banner;
                view.Factory = f.Factory;
                view.Initialize(f.Ui.Disposer);
                Anchors.Register(w.Slot, view);
            }
            // One model backs both the controller and the model entry of the setup, so cash loaded
            // through the controller shows up in the model that is read.
            var chest = new MarketTransporterCashStorageModel();
            Setup = new WorkerAbilityRendererSetup
            {
                CurrentFactory = f.Factory, Anchors = Anchors, SlotsModel = Floor.Floor.Slots, TimeProvider = f.Ui.Host.Clock,
                MarketEffectTarget = () => new Vector2(400, 300),
                BoostedCashStorage = new CashStorageController(chest), BoostedCashStorageModel = chest,
                BoostedProductionOutputStorage = new ProductionOutputController(new ProductionOutputModel(new ProductionOutputSavegame(f.Builder.CreateProductionOutputSavegameData()))),
                ProductionSaleController = Floor.Logistics.ProductionSale, MarketStorage = Floor.Logistics.MarketStorage, DistrictCashController = f.CashController,
                TotalIncomeMultiplier = () => 1,
            };
            var time = new TimeService(f.Ui.Host.Clock);
            // Uses the bundle controller that the buttons already hold, which is how buttons
            // initialized earlier come to show abilities created only now. Setup has to be
            // complete by this point, anchors included.
            Abilities = new FactoryWorkerAbilitiesAssembly(new WorkerAbilityFactory(f.Disposal, Scenes.Game, f.Bus, f.Root, time),
                new WorkerAbilityExecutorFactory(f.Disposal, Scenes.Game, f.Bus, f.Root, f.Ui.Host.FrameRunner),
                new WorkerAbilityRendererFactory(f.Disposal, Scenes.Game, f.Bus, f.Root), Setup, f.Assembly.AbilityBundleController,
                f.Regular, [], Floor.Floor.Slots, Floor.Floor.SlotsController, Floor.Logistics.ProductionSale, Floor.Logistics.MarketStorage, Floor.Logistics.WarehouseSpawner);
            ActivateAll = WorkerActivateAllAbilitiesView.Create(f.Ui.Canvas);
            ActivateAll.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), WorkerActivateAllAbilitiesView.Size, new Vector2(300, -650), new Vector2(0.5f, 0.5f));
            ActivateAll.WorkerAbilityBundleController = Abilities.Registry;
            ActivateAll.WorkerAbilityAvailabilityModel = Abilities.Availability;
            ActivateAll.PopUpBannerController = Banner;
            ActivateAll.Initialize(f.Ui.Disposer);
            // Subscribed before the first frame and before any tap, so Banners holds the shown
            // texts in order and the tests can read the latest with [^1].
            Banner.BannerShown.Subscribe(Banners.Add);
            f.Ui.Host.RunFrames(1);
        }

        public AbilityFloor Floor { get; } = new(2);
        public RectTransform Layer { get; }
        public WorkerAbilityActivationViewRegistry Anchors { get; }
        public WorkerAbilityRendererSetup Setup { get; }
        public FactoryWorkerAbilitiesAssembly Abilities { get; }
        public WorkerActivateAllAbilitiesView ActivateAll { get; }
        public ScrollableModel Scrolling { get; } = new();
        public PopUpBannerController Banner { get; } = new();
        public List<string> Banners { get; } = [];
        /// <summary>
        /// Takes a slot number, while State takes the index of a worker's bundle: Button(1) belongs
        /// with State(0) after the default seating.
        /// </summary>
        public WorkerAbilityActivationView Button(int slot) => Anchors.Views[slot];
        public WorkerAbilityState State(int i) => Abilities.Bundles[i].WorkerAbilityStateMcBundle.Model.WorkerAbilityState.CurrentValue;
        /// <summary>
        /// Counts over what the bus has recorded so far, so the number is a running total for the
        /// rig. A test that expects no second fanfare has to compare with 1, not 0.
        /// </summary>
        public int Fanfares => Floor.F.Bus.Published.OfType<PlayAudioEvent>().Count(e => e.Audio == AudioName.BigTaDah);
        public void Tap(Engine.Component c) => Floor.F.Ui.Tap(c);
        public void Dispose() => Floor.Dispose();
    }

    /// <summary>
    /// Follows one ability through ready, active and cooldown by tapping the same button in each
    /// state. Only the first tap may start it; the later two must answer with a banner that names
    /// the reason.
    /// </summary>
    [Fact]
    public void A_tap_starts_the_ability_with_the_fanfare_then_shows_the_timer_and_a_tap_in_cooldown_shows_not_ready()
    {
        using var rig = new Rig();
        var button = rig.Button(1);
        Assert.True(button.ActivateButton!.SceneObject.ActiveSelf);
        Assert.False(button.TimerBackground!.ActiveSelf);

        rig.Tap(button.ActivateButton);
        Assert.Equal(WorkerAbilityState.Active, rig.State(0));
        Assert.Equal(1, rig.Fanfares);
        Assert.True(button.TimerBackground.ActiveSelf);
        rig.Tap(button.ActivateButton);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.AbilityIsActive), rig.Banners[^1]);

        // Ends the effect directly instead of waiting it out, so the cooldown begins at a known
        // moment. Of its 600 s, 600 - 125 = 475 s are then skipped, leaving 125 s, which the
        // button has to show as "2m 5s".
        rig.Abilities.Bundles[0].WorkerAbilityController.Deactivate();
        rig.Floor.F.Ui.Host.Clock.Advance(TimeSpan.FromSeconds(600 - 125));
        // The label is refreshed by running frames, not by moving the clock alone, so frames run
        // until overlay and text appear. The asserts after it repeat the condition to give a clear
        // failure if the limit is reached.
        rig.Floor.F.Ui.Host.RunUntil(() => button.CoolDownOverlayImage!.SceneObject.ActiveSelf && button.TimerText!.Value == "2m 5s", 30);
        Assert.True(button.CoolDownOverlayImage!.SceneObject.ActiveSelf);
        Assert.Equal("2m 5s", button.TimerText!.Value);
        rig.Tap(button.ActivateButton);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.AbilityNotReady), rig.Banners[^1]);
        Assert.Equal(1, rig.Fanfares);
    }

    /// <summary>
    /// Covers two ways in which no ability starts: the tap is dropped while the floor scrolls, and
    /// the executor turns the activation down. Both leave the state at Ready, and the fanfare count
    /// of 0 at the end covers both.
    /// </summary>
    [Fact]
    public void A_refused_start_plays_no_fanfare_and_a_tap_while_scrolling_is_ignored()
    {
        using var rig = new Rig();
        rig.Scrolling.UpdateIsScrolling(true);
        rig.Tap(rig.Button(1).ActivateButton!);
        Assert.Equal(WorkerAbilityState.Ready, rig.State(0));
        rig.Scrolling.UpdateIsScrolling(false);

        // The record says slot 2 of this factory, but no such workstation is unlocked any more: the executor refuses.
        rig.Floor.F.Assignment(1).SetAssignment(rig.Floor.F.Factory, 9);
        // Without a seat registered for slot 9 the call below would find no worker, and the test
        // would pass without reaching the executor.
        rig.Floor.F.Assembly.WorkstationAssignmentController.RegisterWorkstationWorkerModel(9, new WorkstationWorkerModel(rig.Floor.F.Factory, 9, rig.Floor.F.Workers));
        // Goes through the registry because only slots 1 and 2 have a button to tap.
        rig.Abilities.Registry.ActivateEffect(9);
        Assert.Equal(WorkerAbilityState.Ready, rig.State(1));
        Assert.Equal(0, rig.Fanfares);
    }

    [Fact]
    public void Activate_all_switches_every_bound_button_to_its_timer_and_is_refused_with_a_banner_when_nothing_is_ready()
    {
        using var rig = new Rig();
        Assert.True(rig.ActivateAll.ActivateAllButton!.Interactable);
        rig.Tap(rig.ActivateAll.ActivateAllButton);
        Assert.All(new[] { 1, 2 }, s => Assert.True(rig.Button(s).TimerBackground!.ActiveSelf));
        // Two hired workers, so two abilities in use. Together with the timers this shows that one
        // tap reached both.
        Assert.Equal(2, rig.Abilities.Registry.UsedWorkerAbilitiesCount.CurrentValue);
        Assert.NotEqual(AbilityIconAnimationState.Hidden, rig.ActivateAll.AbilityIconAnimationState);

        Assert.False(rig.ActivateAll.ActivateAllButton.Interactable);
        // The button is no longer interactable, yet a tap on it must still bring up the banner
        // rather than be swallowed.
        rig.Tap(rig.ActivateAll.ActivateAllButton);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.NoWorkerAbilitiesReady), rig.Banners[^1]);
    }

    [Fact]
    public void A_renderer_follows_its_worker_to_another_slot_of_the_loaded_factory_but_not_to_the_same_slot_number_elsewhere()
    {
        using var rig = new Rig(1);
        var renderer = new WorkerAbilityRendererFactory(rig.Floor.F.Disposal, Scenes.Game, rig.Floor.F.Bus, rig.Floor.F.Root)
            .CreateLightningEffectRenderer(rig.Floor.F.Assignment(0), WorkerAbility.BeamToMarket, rig.Setup, new Vector2(400, 300));
        var atSlot1 = renderer.Origin;
        Assert.Equal(rig.Anchors.GetEffectOriginPosition(1, WorkerAbility.BeamToMarket), atSlot1);

        rig.Floor.F.Assignment(0).SetAssignment(rig.Floor.F.Factory, 2);
        Assert.Equal(rig.Anchors.GetEffectOriginPosition(2, WorkerAbility.BeamToMarket), renderer.Origin);
        Assert.NotEqual(atSlot1, renderer.Origin);

        // The slot number is valid here too, but it belongs to another factory. The origin has to
        // stay at slot 2, the last place in the loaded factory; a check of the number alone would
        // send it back to slot 1.
        rig.Floor.F.Assignment(0).SetAssignment(Factory.D1_F1_CopperFactory, 1);
        Assert.Equal(rig.Anchors.GetEffectOriginPosition(2, WorkerAbility.BeamToMarket), renderer.Origin);
    }

    [Fact]
    public void A_lightning_trigger_flashes_three_bolts_in_0_6_s_and_a_new_trigger_restarts_the_chain()
    {
        using var rig = new Rig(1);
        var renderer = new WorkerAbilityRendererFactory(rig.Floor.F.Disposal, Scenes.Game, rig.Floor.F.Bus, rig.Floor.F.Root)
            .CreateLightningEffectRenderer(rig.Floor.F.Assignment(0), WorkerAbility.BeamToMarket, rig.Setup, new Vector2(400, 300));
        var clock = rig.Floor.F.Ui.Host.Clock;
        var visible = new List<bool>();
        renderer.SetActive(true);
        renderer.Trigger();
        // Samples before each step, at 0, 0.1 and so on up to 0.6 s. The bolt is lit at 0, 0.2 and
        // 0.4 s and dark between, and by 0.6 s the chain has ended and its line points are
        // cleared.
        for (var i = 0; i < 7; i++)
        {
            visible.Add(renderer.Line.Enabled);
            clock.Advance(TimeSpan.FromSeconds(0.1));
        }
        Assert.Equal([true, false, true, false, true, false, false], visible);
        Assert.Empty(renderer.Line.Positions);

        renderer.Trigger();
        // By the samples above, 0.3 s falls in a dark gap. A line that is lit straight after the
        // second trigger therefore proves a restart, as the old chain would still be dark.
        clock.Advance(TimeSpan.FromSeconds(0.3));
        renderer.Trigger();
        Assert.True(renderer.Line.Enabled);
        Assert.Equal(renderer.Origin, new Vector2(renderer.Line.Positions[0].X, renderer.Line.Positions[0].Y));
    }
}
