/*
 * Checks the map's views one at a time, without loading the map scene. BuildIsland and
 * BuildDistrict create a view from MapTemplates, hand it small in-memory models and initialize it
 * last; a test then changes a model and reads what the view shows. The models are the only input,
 * so a test controls ownership, price state, highlight and idle cash directly. The factory table
 * in Data is shared by the tests, while the canvas and the disposer come from a UiSession that
 * belongs to a single test. The remaining tests cover the best-factory badge, the map's district
 * lookup, cloud movement and two pure calculations.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills.BestFactory;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine;
using Game.Tests.factory;
using R3;

namespace Game.Tests.Map.World;

/// <summary>The map's views over hand-made models: an island's displays and idle cash, a district's lock and places, the best-factory badge and the marker's rule.</summary>
public sealed class MapViewsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// session and Dispose ends it afterwards. Views are parented to its canvas and tied to its
    /// disposer.
    /// </summary>
    private readonly UiSession _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Static, and therefore one importer for all the cases: a test that changed it would affect
    /// the others.
    /// </summary>
    private static readonly FactoryImporter Data = MakeData();

    /// <summary>
    /// The rows are chosen for the cases below. Factory 11 needs slot 15 of factory 1, which gives
    /// the lock banner its text; factory 12 is marked as coming soon; factories 2 and 3 open the
    /// second and third districts. Changing a required slot or an unlocking factory here also
    /// changes the texts the tests expect.
    /// </summary>
    private static FactoryImporter MakeData()
    {
        var data = new FactoryImporter(new FactoryEntity
        {
            Params =
            [
                new() { Id = 1, StartUnlocked = true, UnlocksFromFactory = 1 },
                new() { Id = 11, RequiredSlot = 15, Cost = 1_000, UnlocksFromFactory = 1 },
                new() { Id = 12, RequiredSlot = 15, Cost = 2_000, UnlocksFromFactory = 11, IsComingSoon = true },
                new() { Id = 2, RequiredSlot = 25, Cost = 9_000, UnlocksFromFactory = 15 },
                new() { Id = 3, RequiredSlot = 25, Cost = 9_000, UnlocksFromFactory = 25 },
            ],
        }, new MiscEntity { Params = [] });
        // The importer is initialized before it is handed out, so the models built from it find
        // the rows ready.
        data.Initialize();
        return data;
    }

    /// <summary>
    /// Exposes one property twice: tests write to Amount, and the view reads the same value through
    /// the interface, so a write reaches the view without further wiring.
    /// </summary>
    private sealed class IdleCash(double amount) : IMapFactoryIdleCash
    {
        public ReactiveProperty<double> Amount { get; } = new(amount);
        public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect => Amount;
    }

    /// <summary>
    /// Keeps the view together with the very model instances it was given, so a test can change a
    /// model after the build and watch the view follow. Previous is null when the factory has none
    /// before it.
    /// </summary>
    private sealed record Island(MapFactoryView View, ChangeFactoryModel Change, InMemoryOwnershipModel Owned, InMemoryOwnershipModel? Previous,
        HighlightedFactoryIslandModel Highlight, IdleCash Idle);

    /// <summary>
    /// The defaults describe an island that is ready to buy: the factory before it owned, itself
    /// not owned, buyable, affordable and without idle cash, while the iron ore factory is open. A
    /// test names only what differs from that.
    /// </summary>
    private Island BuildIsland(Factory factory, bool previousOwned = true, bool owned = false, bool canBuy = true, bool canAfford = true,
        Factory open = Factory.D1_F0_IronOreFactory, double idleCash = 0, bool hasPrevious = true)
    {
        var o = new SceneObject(MapFactory.IslandName(factory));
        o.SetParent(_ui.Canvas, false);
        var view = MapTemplates.BuildIsland(o);
        var change = new ChangeFactoryModel(Data, Data, open, factory);
        change.UpdateCanBuy(canBuy);
        change.UpdateCanAfford(canAfford);
        var own = new InMemoryOwnershipModel();
        own.SetIsPurchased(owned);
        InMemoryOwnershipModel? previous = null;
        // Having no previous factory and having one that is not owned are separate cases: the
        // first leaves the model null, the second gives a model whose value is false.
        if (hasPrevious)
        {
            previous = new InMemoryOwnershipModel();
            previous.SetIsPurchased(previousOwned);
        }
        var highlight = new HighlightedFactoryIslandModel(open);
        var idle = new IdleCash(idleCash);
        view.ChangeFactoryModel = change;
        view.OwnershipModel = own;
        view.PreviousFactoryOwnershipModel = previous;
        view.HighlightedFactoryIslandModel = highlight;
        // The controller gets the same highlight model as the view, so a selection made through
        // the controller is what the view reacts to. Two separate instances would break that link.
        view.MapFactoryController = new MapFactoryController(change, highlight, new VibrationService());
        view.MapConfig = new MapConfig();
        view.IdleModel = idle;
        view.PopUpBannerController = new PopUpBannerController();
        // Initialize comes after all the assignments, because the view works from the models it
        // holds at that point.
        view.Initialize(_ui.Disposer);
        return new Island(view, change, own, previous, highlight, idle);
    }

    /// <summary>
    /// A missing graphic counts as not shown, and a graphic under an inactive parent does too,
    /// since the whole hierarchy has to be active.
    /// </summary>
    private static bool Shown(Engine.UI.Graphic? g) => g != null && g.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Among the islands not owned, the shine follows whether the factory is affordable, and the
    /// banner button is its opposite. The buy button ignores the price: a factory that is buyable
    /// but too dear still shows it, without the shine. An unowned factory before it replaces the
    /// lock with the question mark and hides the buy button.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool, Factory, (bool Lock, bool Question, bool Buy, bool Shine, bool Banner)> Displays() => new()
    {
        // case, previous owned, owned, can buy, can afford, factory → lock, question mark, buy button, shine, lock banner button
        { "buyable and affordable", true, false, true, true, Factory.D1_F1_CopperFactory, (true, false, true, true, false) },
        { "buyable, too dear", true, false, true, false, Factory.D1_F1_CopperFactory, (true, false, true, false, true) },
        { "not buyable yet", true, false, false, false, Factory.D1_F1_CopperFactory, (true, false, false, false, true) },
        { "the factory before not owned", false, false, true, true, Factory.D1_F1_CopperFactory, (false, true, false, true, false) },
        { "coming soon: a shine, no buy button", true, false, true, true, Factory.D1_F2_OilBarrelFactory, (true, false, false, true, false) },
        { "owned: nothing to buy and no banner taking its taps", true, true, true, false, Factory.D1_F1_CopperFactory, (false, false, false, false, false) },
    };

    [Theory]
    [MemberData(nameof(Displays))]
    public void An_island_shows_its_state(string _, bool previousOwned, bool owned, bool canBuy, bool canAfford, Factory factory,
        (bool Lock, bool Question, bool Buy, bool Shine, bool Banner) expected)
    {
        var v = BuildIsland(factory, previousOwned, owned, canBuy, canAfford).View;

        // The five displays are compared as one tuple, in the order of the expected one, so a case
        // fails if any of them is wrong.
        Assert.Equal(expected, (Shown(v.LockImage), Shown(v.QuestionmarkImage), v.BuyButton!.SceneObject.ActiveInHierarchy, Shown(v.BuyShine),
            v.OpenPopUpBannerButton!.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void The_first_factory_has_no_factory_before_it_and_never_shows_the_question_mark()
    {
        // With nothing before it, the island can't be hidden behind an unowned factory, so it
        // shows the lock even though it is neither owned nor buyable.
        var island = BuildIsland(Factory.D1_F0_IronOreFactory, hasPrevious: false, owned: false, canBuy: false);
        Assert.False(island.View.PreviousFactoryExists);
        Assert.False(Shown(island.View.QuestionmarkImage));
        Assert.True(Shown(island.View.LockImage));
    }

    /// <summary>
    /// The limit is inclusive: 0.99 stays hidden and 1.0 is shown. In the last case the island's
    /// own factory is the open one, which hides the same amount of 1.0.
    /// </summary>
    [Theory]
    [InlineData(0.99, Factory.D1_F0_IronOreFactory, false)]
    [InlineData(1.0, Factory.D1_F0_IronOreFactory, true)]
    [InlineData(1.0, Factory.D1_F1_CopperFactory, false)]
    public void An_owned_island_shows_idle_cash_from_one_unit_on_unless_its_factory_is_open(double idle, Factory open, bool shown)
    {
        var island = BuildIsland(Factory.D1_F1_CopperFactory, owned: true, open: open, idleCash: idle);
        Assert.Equal(shown, island.View.IdleCashText!.SceneObject.ActiveInHierarchy);
        // The amount changes after Initialize, so this also proves that the view follows the model
        // and does not just read it once.
        island.Idle.Amount.Value = 0;
        Assert.False(island.View.IdleCashText.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Only_the_highlighted_owned_island_offers_to_enter_and_buying_an_island_highlights_it()
    {
        var island = BuildIsland(Factory.D1_F1_CopperFactory, owned: false);
        // The highlight alone must not offer the enter button, because the island isn't owned yet.
        island.Highlight.UpdateSelectedFactory(Factory.D1_F1_CopperFactory);
        Assert.False(island.View.EnterButton!.SceneObject.ActiveInHierarchy);
        // The selection is cleared first, so the highlight found after the purchase can only have
        // come from the purchase itself.
        island.Highlight.UpdateSelectedFactory(0);

        island.Owned.SetIsPurchased(true);

        Assert.Equal(Factory.D1_F1_CopperFactory, island.Highlight.SelectedFactory.CurrentValue);
        Assert.True(island.View.EnterButton.SceneObject.ActiveInHierarchy);
        Assert.False(island.View.TextsParent!.ActiveInHierarchy);
        island.Highlight.UpdateSelectedFactory(0);
        Assert.False(island.View.EnterButton.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_lock_banner_names_the_district_cash_or_the_workstation_that_unlocks_the_factory()
    {
        var shown = new List<string>();
        var tooDear = BuildIsland(Factory.D1_F1_CopperFactory, canBuy: true, canAfford: false);
        var notYet = BuildIsland(Factory.D1_F1_CopperFactory, canBuy: false, canAfford: false);
        // This island is unowned behind another unowned factory and must announce nothing: the
        // list ends with two texts although three islands are asked.
        var behind = BuildIsland(Factory.D1_F1_CopperFactory, previousOwned: false);
        foreach (var island in new[] { tooDear, notYet, behind })
        {
            // The subscription comes before the call that shows the text, and the islands run in
            // array order, so the list holds the texts in the order expected below.
            island.View.PopUpBannerController!.BannerShown.Subscribe(shown.Add);
            island.View.ShowPopUpBannerText();
        }

        Assert.Equal([LocalizationService.NotEnough(LocalizationService.DistrictCash(District.GeneralDistrict)),
            LocalizationService.BuyWorkstationNumberInFactory(15, LocalizationService.Factory(Factory.D1_F0_IronOreFactory))], shown);
    }

    private MapDistrictView BuildDistrict(District district, bool canBuy, bool firstOwned)
    {
        // The two lists mirror each other, with positive positions here and negative ones in the
        // flipped list, so a position alone tells which list it came from.
        var places = Enumerable.Range(0, 6).Select(i => new FactorySetting { Parent = new(i * 10, 0), OutlinePosition = new(i, 0, 0) }).ToList();
        var flipped = Enumerable.Range(0, 6).Select(i => new FactorySetting { Parent = new(-i * 10, 0), OutlinePosition = new(-i, 0, 0) }).ToList();
        var o = new SceneObject(MapFactory.DistrictName(district));
        o.SetParent(_ui.Canvas, false);
        var view = MapTemplates.BuildDistrict(o, new DistrictLayout { District = district, Factories = places, FlippedFactories = flipped }, new(1080, 1300));
        var change = new ChangeFactoryModel(Data, Data, Factory.D1_F0_IronOreFactory, district.GetFirstFactory());
        change.UpdateCanBuy(canBuy);
        var first = new InMemoryOwnershipModel();
        first.SetIsPurchased(firstOwned);
        view.District = district;
        view.IsFlipped = (int)district % 2 == 0;
        // An event district gets no change model, so its view has to manage without one; the other
        // districts get the model of their first factory.
        view.ChangeFactoryModel = district.IsEventDistrict() ? null : change;
        view.FirstFactoryInDistrictOwnershipModel = first;
        view.Initialize(_ui.Disposer);
        return view;
    }

    /// <summary>
    /// The automotive rows show the rule: covered with both flags false, and open as soon as either
    /// is true. The general and the food event district stay open even with both false.
    /// </summary>
    [Theory]
    [InlineData(District.GeneralDistrict, false, false, false)]
    [InlineData(District.AutomotiveDistrict, false, false, true)]
    [InlineData(District.AutomotiveDistrict, true, false, false)]
    [InlineData(District.AutomotiveDistrict, false, true, false)]
    [InlineData(District.FoodEventDistrict, false, false, false)]
    public void A_district_is_covered_exactly_while_its_first_factory_can_neither_be_bought_nor_is_owned(District district, bool canBuy, bool owned, bool locked)
    {
        var view = BuildDistrict(district, canBuy, owned);
        Assert.Equal(locked, view.IsLockedShown);
        Assert.Equal(locked, view.SceneObject.Children.Single(c => c.Name == "Locked Cover").ActiveSelf);
        // The 25 and the aluminium factory come from the row with id 2 in Data, whose required
        // slot is 25 and whose unlocking factory is 15.
        if (locked) Assert.Equal(LocalizationService.BuyWorkstationNumberInFactory(25, LocalizationService.Factory(Factory.D1_F5_AluminiumFactory)), view.DistrictLockedText!.Value);
    }

    [Fact]
    public void Even_districts_are_flipped_and_take_their_islands_from_the_flipped_list()
    {
        var automotive = BuildDistrict(District.AutomotiveDistrict, true, true);
        var toy = BuildDistrict(District.ToyDistrict, true, true);

        Assert.True(automotive.IsFlipped);
        // Index 2 in the flipped list was built with X = -2; the ordinary list would give 2 here.
        Assert.Equal(new System.Numerics.Vector3(-2, 0, 0), automotive.GetFactoryOutlinePosition(2));
        Assert.Same(automotive.FactoryFlippedParents[2], automotive.GetFactoryParent(2));
        Assert.False(toy.IsFlipped);
        Assert.Same(toy.FactoryParents[2], toy.GetFactoryParent(2));
        // The district has six places, numbered 0 to 5, so 6 is the first index past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => toy.GetFactoryParent(6));
    }

    [Fact]
    public void Every_event_district_is_looked_up_as_the_food_district_and_two_settings_of_one_district_fail()
    {
        var view = new SceneObject("Map").AddComponent<MapView>();
        // Each transform gets a distinct name, which is how the check below recognizes the one
        // that was returned.
        Engine.Transform Place(string n) => new SceneObject(n).Transform;
        view.DistrictSettings.Add(new(District.GeneralDistrict, Place("g"), Place("gf"), Place("gs")));
        view.DistrictSettings.Add(new(District.FoodEventDistrict, Place("e"), Place("ef"), Place("es")));

        // The candy district has no setting of its own, so the result "ef" shows that the lookup
        // fell back to the food event district's entry.
        Assert.Equal("ef", view.GetDistrictFocusAnchor(District.CandyEventDistrict).SceneObject.Name);
        Assert.Throws<InvalidOperationException>(() => view.GetDistrictParent(District.ToyDistrict));
        // The second general entry is added last, so the lookups above work on one setting per
        // district and only the next call meets the duplicate.
        view.DistrictSettings.Add(new(District.GeneralDistrict, Place("g2"), Place("gf2"), Place("gs2")));
        Assert.Throws<ArgumentException>(() => view.GetSocialAnchors());
    }

    private sealed class Boost(double factor) : IPrestigeBoostFactorStandIn
    {
        public ReactiveProperty<double> Factor { get; } = new(factor);
        public ReadOnlyReactiveProperty<double> PrestigeBoostFactor => Factor;
    }

    [Fact]
    public void The_best_factory_is_the_owned_one_with_the_highest_boost_the_earlier_on_a_tie_and_its_badge_waits_for_the_second_factory()
    {
        Factory[] factories = [Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, Factory.D1_F2_OilBarrelFactory];
        // All boosts start equal at 1, so at first only ownership and the order of the list decide
        // which factory is best.
        var boosts = factories.ToDictionary(f => f, _ => new Boost(1));
        var owned = factories.ToDictionary(f => f, _ => (IOwnershipModel)new InMemoryOwnershipModel());
        var model = new BestFactoryInDistrictModel();
        // The controller is not kept in a variable: it is given the boosts, the ownership models
        // and the result model, and the test sees its work only through the result model.
        new BestFactoryInDistrictController(factories.Select(f => new KeyValuePair<Factory, IPrestigeBoostFactorStandIn>(f, boosts[f])).ToList(), owned, model);
        var badge = new SceneObject("Badge").AddComponent<BestFactoryInDistrictView>();
        badge.Factory = Factory.D1_F0_IronOreFactory;
        badge.BestFactoryInDistrictModel = model;
        badge.SecondFactoryInDistrictOwnershipModel = owned[Factory.D1_F1_CopperFactory];
        badge.Initialize(_ui.Disposer);
        Assert.Equal((Factory)0, model.BestFactoryInDistrict.CurrentValue);

        owned[Factory.D1_F0_IronOreFactory].SetIsPurchased(true);
        Assert.Equal(Factory.D1_F0_IronOreFactory, model.BestFactoryInDistrict.CurrentValue);
        // Factory 1 is already the best one, but its badge stays hidden until the second factory
        // is owned as well.
        Assert.False(badge.IsShown);

        owned[Factory.D1_F1_CopperFactory].SetIsPurchased(true);
        // Both owned factories have a boost of 1, and the tie goes to the one earlier in the list.
        Assert.Equal(Factory.D1_F0_IronOreFactory, model.BestFactoryInDistrict.CurrentValue);
        Assert.True(badge.IsShown);

        // The highest boost of all belongs to a factory that isn't owned, so it must not change
        // the result.
        boosts[Factory.D1_F2_OilBarrelFactory].Factor.Value = 3;
        Assert.Equal(Factory.D1_F0_IronOreFactory, model.BestFactoryInDistrict.CurrentValue);
        boosts[Factory.D1_F1_CopperFactory].Factor.Value = 2;
        Assert.Equal(Factory.D1_F1_CopperFactory, model.BestFactoryInDistrict.CurrentValue);
        Assert.False(badge.IsShown);
    }

    /// <summary>
    /// A single slot is not enough. Beyond that, the blocked rows are those where the slots equal
    /// five times the barrier number: 5 with barrier 1 and 10 with barrier 2. With 6 or 10 slots
    /// and barrier 1 the workstation is marked.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(5, 1, false)]
    [InlineData(6, 1, true)]
    [InlineData(10, 2, false)]
    [InlineData(10, 1, true)]
    [InlineData(2, 1, true)]
    public void A_workstation_is_marked_unless_the_next_slot_is_behind_the_next_barrier_or_before_the_second(int slots, int nextBarrier, bool unlockable)
    {
        Assert.Equal(unlockable, FactoryProgressMarkerView.IsWorkstationUnlockable(slots, nextBarrier));
    }

    [Fact]
    public void A_cloud_drifts_left_and_comes_back_at_the_right_with_a_new_height()
    {
        var o = new SceneObject("Cloud");
        var cloud = o.AddComponent<CloudMovementView>();
        cloud.Cloud = o.Transform;
        (cloud.Limit, cloud.Reenter, cloud.MinY, cloud.MaxY, cloud.MinSpeed, cloud.MaxSpeed) = (-100, 100, 10, 20, 0.5f, 0.5f);
        // The fixed seed makes each run repeat the same numbers, and the equal smallest and
        // largest speed leave nothing to chance in the distance travelled.
        cloud.Random = new Random(7);
        cloud.Initialize(_ui.Disposer);
        var start = o.Transform.LocalPosition;
        Assert.InRange(start.X, -100, 100);

        // At speed 0.5 a step of 1 carries the cloud 2 to the left, so the speed value works as a
        // divisor here: 1 / 0.5 = 2.
        cloud.Move(1f);
        Assert.Equal(start.X - 2f, o.Transform.LocalPosition.X, 3);
        // A step of 200 would carry the cloud 400 to the left, past the limit of -100 from any
        // start in the range, so it must reappear exactly at 100.
        cloud.Move(200f);
        Assert.Equal(100f, o.Transform.LocalPosition.X);
        Assert.InRange(o.Transform.LocalPosition.Y, 10, 20);
    }

    [Theory]
    [InlineData(40f, 2f)]
    [InlineData(3f, 0.5f)]
    [InlineData(10f, 1f)]
    public void Island_labels_scale_with_the_camera_between_their_smallest_and_largest_size(float orthographicSize, float scale)
    {
        // The size is multiplied by 0.1 and then held between 0.5 and 2: 40 gives 4 and is cut to
        // 2, 3 gives 0.3 and is raised to 0.5, and 10 gives 1 unchanged.
        Assert.Equal(scale, MapUiZoomScalingView.ScaleFor(orthographicSize, 0.1f, 0.5f, 2f), 4);
    }
}
