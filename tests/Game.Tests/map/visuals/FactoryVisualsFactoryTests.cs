/*
 * Builds the factory floor's background and the markers of the factories it unlocks through a real
 * FactoryVisualsFactory, then checks the resulting views. The constructor sets up localization, a
 * factory fixture, a scene root and the factory under test, and the tests share these through
 * fields. Slots supplies the model for the background, while Markers assembles the change-factory,
 * ownership and barrier inputs for the markers. Tests then change the slot count, a barrier state,
 * an ownership or the scrolling flag and read the same marker again, so its reactions are tested
 * as well as its first state.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Localization;
using _Scripts.Services.Savegame.Wrappers.Districts;
using Game.Tests.Savegame;
using Game.Tests.Savegame.Tree;
using Game.Tests.Ui;
using R3;

namespace Game.Tests.Map.Visuals;

/// <summary>The background and the factory markers as the factory builds them, for the factories a play test does not reach.</summary>
public sealed class FactoryVisualsFactoryTests : IDisposable
{
    /// <summary>
    /// Handed to the create calls as the lifetime of what they build, and disposed before the
    /// fixture.
    /// </summary>
    private readonly CompositeDisposable _load = new();
    private readonly Game.Tests.Production.FactoryFixture _fixture;
    private readonly IDisposable _keys;
    private readonly FactoryVisualsFactory _factory;
    private readonly SceneRoot _root;
    /// <summary>
    /// Number of slots bought. It starts at 3, below the slot the markers under test ask for, and
    /// tests change it to move a marker across its limit.
    /// </summary>
    private readonly ReactiveProperty<int> _slots = new(3);
    private readonly ScrollableModel _scrollable = new();
    private readonly PopUpBannerController _banner = new();
    private readonly FactoryImporter _factories = new(SavegameKit.TableSet.Value.Get<FactoryEntity>(), SavegameKit.TableSet.Value.Get<MiscEntity>());

    /// <summary>
    /// xUnit makes a new instance through this constructor for each test case, so changed slots or
    /// ownership do not leak between tests. The private constructor lets a test build a second
    /// instance around another factory.
    /// </summary>
    public FactoryVisualsFactoryTests() : this(Factory.D1_F0_IronOreFactory) { }

    private FactoryVisualsFactoryTests(Factory factory)
    {
        // With this installed a localized text comes out as its key, which is why tests can
        // compare shown texts directly with LocaKeys.
        _keys = Game.Tests.Ui.Foreshadowing.KeyEchoLocalization.Install();
        _fixture = new Game.Tests.Production.FactoryFixture(factory);
        var bus = new ReactiveEventBus(new MessageBroker());
        _root = _fixture.Host.Scenes.PersistentScene.CreateObject("GameRoot").AddComponent<SceneRoot>();
        var assets = ShippedUiConfigs.Assets();
        _factory = new FactoryVisualsFactory(new SceneDisposalService(bus), Scenes.Game, bus, _root,
            new FactoryVisualsService(assets, new RecordingLogger()), VisualsForAllFactoriesConfig.Load(assets), WithMarkerAtSlotTwelve(ForeshadowingVisualsConfigReader.Load(assets)),
            new ResourceIconsService());
        _factory.Initialize();
    }

    /// <summary>The shipped marker looks, and one more for a factory that the first factory would unlock at slot 12.</summary>
    private static ForeshadowingVisualsConfig WithMarkerAtSlotTwelve(ForeshadowingVisualsConfig shipped) => new()
    {
        ForeshadowingVisualSettings = [.. shipped.ForeshadowingVisualSettings,
            new ForeshadowingVisualSetting(ForeshadowingFeatureType.D1_F0_CopperFactory, 12, Factory.D1_F0_IronOreFactory, Engine.Color.White, "FeatureNewFactory", Engine.Color.White)],
        SquareGlowSprite = shipped.SquareGlowSprite,
    };

    public void Dispose()
    {
        // Disposal runs against the order of construction: first the views' subscriptions, then
        // the fixture that hosts them, and the localization last.
        _load.Dispose();
        _fixture.Dispose();
        _keys.Dispose();
    }

    /// <summary>
    /// One slots table fills three of the model's parameters, and the model is registered with the
    /// fixture.
    /// </summary>
    private SlotsModel Slots() => _fixture.Add(new SlotsModel(_fixture.SlotsTable, _fixture.SlotsTable, _fixture.SlotsTable, _fixture.SlotsSavegame));

    [Fact]
    public void An_event_factory_has_plain_tables_with_grey_boxes_and_no_factory_markers()
    {
        // This second instance is nested in the one xUnit made. It is disposed at the end of the
        // method, before the outer one, so the two localization installs are undone in reverse
        // order.
        using var t = new FactoryVisualsFactoryTests(Factory.DE2_F0_SpaceEventFactory);
        var bundle = t._factory.CreateFactoryBackground(Factory.DE2_F0_SpaceEventFactory, t.Slots(), t._root.RootTransform, t._load);
        var config = FactoryVisualsConfig.Load(ShippedUiConfigs.Assets(), FactoryVisualsService.GetFactoryResourcePath(Factory.DE2_F0_SpaceEventFactory));

        // Six segments of five slots give 30 tables, also for an event factory.
        Assert.Equal(30, bundle.WorkstationTableViews.Count);
        foreach (var table in bundle.WorkstationTableViews)
        {
            Assert.Equal(config.EventFactoryTableTop, table.WorkstationImage!.Sprite!.Name);
            // Asserting that the whole "or" is false demands that all three images are inactive.
            Assert.False(table.WorkstationLegsImage!.SceneObject.ActiveSelf || table.WorkstationWideLegsImage!.SceneObject.ActiveSelf || table.WorkstationShadowImage!.SceneObject.ActiveSelf);
            Assert.All(table.BoxFrontImages, i => Assert.Equal(WorkstationTableView.EventBoxColor, i.Color));
            Assert.All(table.BoxDetailsImages, i => Assert.False(i.SceneObject.ActiveSelf));
        }
        Assert.Empty(t.Markers(Factory.DE2_F0_SpaceEventFactory, []));
    }

    [Fact]
    public void Regular_tables_take_their_segments_furniture_and_their_tiers_box()
    {
        var bundle = _factory.CreateFactoryBackground(Factory.D1_F0_IronOreFactory, Slots(), _root.RootTransform, _load);
        var visuals = VisualsForAllFactoriesConfig.Load(ShippedUiConfigs.Assets());
        // One slot each from the first, fourth and last segments. The list counts from zero, so
        // slot 16 is found at index 15.
        foreach (var slot in new[] { 1, 16, 26 })
        {
            var table = bundle.WorkstationTableViews[slot - 1];
            var wide = visuals.GetUseWideTableLegs(slot);
            // Comparing both flags as a pair shows that exactly one kind of legs is active: wide
            // legs give (false, true), ordinary ones (true, false).
            Assert.Equal((!wide, wide), (table.WorkstationLegsImage!.SceneObject.ActiveSelf, table.WorkstationWideLegsImage!.SceneObject.ActiveSelf));
            Assert.Equal(visuals.GetMainBoxColor(slot), table.BoxFrontImages[0].Color);
            Assert.Equal(visuals.GetUseDetailsSprite(slot), table.BoxDetailsImages[0].SceneObject.ActiveSelf);
        }
        // Index 29 is slot 30, in the last segment, which has its own trim colour. Index 14 is
        // slot 15, in the third segment, and must not have it.
        Assert.Equal(visuals.LastSegmentStorageBoxDetailsColor, bundle.WorkstationTableViews[29].BoxDetailsImages[0].Color);
        Assert.NotEqual(visuals.LastSegmentStorageBoxDetailsColor, bundle.WorkstationTableViews[14].BoxDetailsImages[0].Color);
        // Stairs lead down from every segment but the last.
        Assert.Equal([true, true, true, true, true, false], bundle.FloorSegmentViews.Select(s => s.HasStairs));
    }

    /// <summary>
    /// Makes a barrier on a new savegame with the shipped tables, then puts it in the wanted state.
    /// The importer is initialized before the model receives it, and it fills two of the model's
    /// parameters.
    /// </summary>
    private static BarrierUnlockModel Barrier(int id, BarrierState state)
    {
        var tables = Game.Tests.Savegame.SavegameKit.TableSet.Value;
        var importer = new BarrierImporter(tables.Get<BarrierEntity>(), tables.Get<BarriersSuperGemRewardAmountEntity>());
        importer.Initialize();
        var model = new BarrierUnlockModel(new BarrierSavegame(Game.Tests.Map.Barriers.BarrierRig.NewBarrier(id)), importer, importer);
        model.SetBarrierState(state);
        return model;
    }

    /// <summary>A slot table that asks for another slot of the unlocking factory than the shipped one.</summary>
    private sealed class RequiredSlot(int slot) : IRequiredSlotData
    {
        /// <summary>
        /// Ignores the factory number, so every factory asks for the same slot.
        /// </summary>
        public int GetRequiredSlot(int entityNumber) => slot;
    }

    /// <summary>
    /// Kept in a field so that a test can buy a factory after its marker was made and see the
    /// marker react.
    /// </summary>
    private readonly Dictionary<Factory, IOwnershipModel> _owned = new();

    /// <summary>
    /// Creates the markers that the current factory shows. Without requiredSlot the shipped table
    /// decides at which slot a factory unlocks; with it, that slot holds for all of them.
    /// </summary>
    private IReadOnlyList<FactoryUnlockSlotView> Markers(Factory current, IReadOnlyList<BarrierUnlockModel> barriers, int? requiredSlot = null)
    {
        var models = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory())
            .ToDictionary(f => f, f => new ChangeFactoryModel(_factories, requiredSlot is { } s ? new RequiredSlot(s) : _factories, current, f));
        // TryAdd keeps the model of an earlier call, so markers from repeated calls watch the same
        // ownership. Every factory starts unowned.
        foreach (var f in models.Keys) _owned.TryAdd(f, new OwnershipModel(new ReactiveProperty<bool>(false)));
        return _factory.CreateFactoryUnlockSlotViews(current, _factories, _slots, models, _owned, barriers, _fixture.Resources, _banner, _scrollable,
            _root.RootTransform, _load);
    }

    [Fact]
    public void A_marker_twelve_slots_down_glows_while_barrier_two_stands_and_hides_once_the_slot_or_the_factory_is_bought()
    {
        // Barriers follow slots 5 and 10, so slot 12 lies behind barrier 2. Barrier 1 is passed as
        // well to show that the marker picks the right one.
        var barrier = Barrier(2, BarrierState.WaitingForWorkstationUnlocked);
        // The 12 agrees with the slot of the look that WithMarkerAtSlotTwelve adds to the shipped
        // ones.
        var marker = Assert.Single(Markers(Factory.D1_F0_IronOreFactory, [Barrier(1, BarrierState.Unlocked), barrier], requiredSlot: 12));
        Assert.Same(barrier, marker.BarrierUnlockModel);
        Assert.True(marker.IsShown);
        Assert.True(marker.IsGlowing);

        // Unlocking the barrier ends the glow only; the marker stays until its slot or factory is
        // bought.
        barrier.SetBarrierState(BarrierState.Unlocked);
        Assert.True(marker.IsShown);
        Assert.False(marker.IsGlowing);

        // Reaching 12 hides the marker and going back to 11 shows it again, so the marker follows
        // the current count and does not remember having been hidden.
        _slots.Value = 12;
        Assert.False(marker.IsShown);
        _slots.Value = 11;
        Assert.True(marker.IsShown);
        // The count is still 11 here, so the purchase alone hides the marker.
        _owned[Factory.D1_F1_CopperFactory].SetIsPurchased(true);
        Assert.False(marker.IsShown);
    }

    [Theory]
    [InlineData(Factory.D1_F0_IronOreFactory, new[] { Factory.D1_F1_CopperFactory })]
    [InlineData(Factory.D1_F5_AluminiumFactory, new[] { Factory.D2_F0_PipesFactory })]
    [InlineData(Factory.D6_F5_ElectricDeviceFactory, new Factory[0])]
    public void A_factory_marks_the_regular_factories_it_unlocks(Factory current, Factory[] unlocked)
    {
        var markers = Markers(current, []);
        // Compares the whole sequence, so an extra marker fails too. The last factory of a
        // district leads to the first of the next, and the very last one leads nowhere.
        Assert.Equal(unlocked, markers.Select(m => m.ChangeFactoryModel!.ForFactory));
    }

    [Fact]
    public void Every_regular_factory_but_the_very_last_has_the_look_of_its_one_marker()
    {
        // Runs with the shipped required slots, so it also covers the shipped marker looks without
        // the override of slot 12.
        foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            Assert.Equal(factory == Factory.D6_F5_ElectricDeviceFactory ? 0 : 1, Markers(factory, []).Count);
    }

    [Fact]
    public void The_last_factory_of_a_district_announces_the_next_district_without_a_good()
    {
        var marker = Assert.Single(Markers(Factory.D1_F5_AluminiumFactory, []));
        Assert.True(marker.AnnouncesDistrict);
        Assert.Equal(LocaKeys.UnlocksNewDistrict, marker.TextBoxText!.Value);
        Assert.False(marker.ResourceSpeechBubbleImage!.SceneObject.ActiveSelf);
        Assert.Equal(LocaKeys.AutomotiveDistrictShortened, marker.BannerText!.Value);
    }

    [Fact]
    public void A_tap_on_a_marker_asks_for_its_slot_first_unless_the_camera_is_being_dragged()
    {
        var marker = Assert.Single(Markers(Factory.D1_F0_IronOreFactory, []));
        var notices = new List<string>();
        // Subscribed before the first tap, so a banner shown during the drag would be caught.
        using var _ = _banner.BannerShown.Subscribe(notices.Add);

        // The same hit box is clicked twice and only the scrolling flag differs, so the flag alone
        // accounts for the silent first tap.
        _scrollable.UpdateIsScrolling(true);
        marker.HitBox!.Click();
        Assert.Empty(notices);
        _scrollable.UpdateIsScrolling(false);
        marker.HitBox.Click();
        Assert.Equal([LocaKeys.FirstUnlockThisWorkstation], notices);
    }
}
