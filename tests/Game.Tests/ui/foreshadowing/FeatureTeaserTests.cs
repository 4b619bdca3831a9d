/*
 * Builds the feature teasers of a factory floor and checks which are shown, when one glows and
 * what a tap announces. Build hands the shared slot count, tutorial save, scroll state and banner
 * to the factory, and the tests then change those same objects to see the existing views react
 * without a rebuild. Localization is replaced by one that echoes keys, so expected texts are term
 * keys. xUnit makes a new instance for each test, so each starts with two slots and no tutorial
 * done.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Game.Tests.Ui.Tutorials;
using R3;

namespace Game.Tests.Ui.Foreshadowing;

public sealed class FeatureTeaserTests : IDisposable
{
    private readonly TutorialSceneKit _kit = new();
    private readonly FeatureUnlockSlotFactory _factory;
    private readonly IDisposable _keys;
    private readonly ReactiveProperty<int> _slots = new(2);
    private readonly ScrollableModel _scrollable = new();
    private readonly PopUpBannerController _banner = new();
    private readonly AllTutorialsSavegame _tutorials = NewTutorials();

    public FeatureTeaserTests()
    {
        _keys = KeyEchoLocalization.Install();
        _factory = new FeatureUnlockSlotFactory(_kit.Disposal, Scenes.Game, _kit.Bus, _kit.Root, ForeshadowingVisualsConfigReader.Load(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot)), _kit.Factory);
        _factory.Initialize();
    }

    public void Dispose()
    {
        // The kit goes first, so its teardown still runs against the statics installed for this
        // test; disposing _keys then brings the earlier set back.
        _kit.Dispose();
        _keys.Dispose();
    }

    private static AllTutorialsSavegame NewTutorials()
    {
        var data = new AllTutorialsSavegameData();
        // Reflection reaches each public field of this type, so a tutorial added later starts as
        // not done without a change here. Each field gets its own object, so finishing one
        // tutorial leaves the others alone.
        foreach (var field in typeof(AllTutorialsSavegameData).GetFields().Where(f => f.FieldType == typeof(TutorialSavegameData)))
            field.SetValue(data, new TutorialSavegameData { TutorialState = (int)TutorialState.BeforeTutorial });
        return new AllTutorialsSavegame(data);
    }

    private static BarrierUnlockModel Barrier(int id, BarrierState state)
    {
        var tables = Game.Tests.Savegame.SavegameKit.TableSet.Value;
        var importer = new BarrierImporter(tables.Get<BarrierEntity>(), tables.Get<BarriersSuperGemRewardAmountEntity>());
        // The importer is initialized before the model receives it, and it fills two of the
        // model's constructor parameters. The state is set last, so the caller's value is the one
        // that stands.
        importer.Initialize();
        var model = new BarrierUnlockModel(new BarrierSavegame(Game.Tests.Map.Barriers.BarrierRig.NewBarrier(id)), importer, importer);
        model.SetBarrierState(state);
        return model;
    }

    /// <summary>
    /// Most tests pass no barriers, which gives an empty array and not null. The final y =&gt; y
    /// hands back its input unchanged.
    /// </summary>
    private IReadOnlyList<FeatureUnlockSlotView> Build(Factory factory, params BarrierUnlockModel[] barriers) =>
        _factory.SetupFeatureSlotUnlockViews(_tutorials, factory, _slots, barriers, _banner, _scrollable, Game.Tests.Map.Visuals.TestVisuals.Column(), y => y);

    /// <summary>
    /// Sorting by required slot keeps the comparisons independent of the order in which the factory
    /// returns the views.
    /// </summary>
    private static int[] Shown(IEnumerable<FeatureUnlockSlotView> views) =>
        views.Where(v => v.IsShown).Select(v => v.FeatureUnlockSlotModel!.RequiredSlot).OrderBy(s => s).ToArray();

    [Fact]
    public void With_two_slots_the_iron_ore_factory_teases_every_later_feature()
    {
        var views = Build(Factory.D1_F0_IronOreFactory);
        Assert.Equal([3, 4, 6, 7, 8, 9, 10, 14], Shown(views));
        Assert.Equal("AdCampaign", views[0].BannerText!.Value);
        Assert.Equal(FeatureUnlockSlotView.UnlocksNewFeatureTerm, views[0].TextBoxText!.Value);
    }

    [Fact]
    public void A_teaser_hides_with_its_slot_or_with_its_tutorial_done()
    {
        var views = Build(Factory.D1_F0_IronOreFactory);
        // Five slots hide the teasers of slots 3 and 4. Finishing the chest tutorial then removes
        // slot 6 although the slot count has not reached it, so either condition alone is enough
        // to hide a teaser.
        _slots.Value = 5;
        Assert.Equal([6, 7, 8, 9, 10, 14], Shown(views));
        _tutorials.ChestClaimedOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        Assert.Equal([7, 8, 9, 10, 14], Shown(views));
    }

    [Fact]
    public void The_slot_fourteen_teaser_glows_while_the_barrier_of_its_segment_stands()
    {
        // The teaser of slot 14 lies in segment 2 and follows barrier 2. Barrier 1 is already
        // unlocked, so a teaser that watched the wrong barrier would not glow at first.
        var barrier = Barrier(2, BarrierState.CanStartUnlock);
        var teaser = Build(Factory.D1_F0_IronOreFactory, Barrier(1, BarrierState.Unlocked), barrier).Single(v => v.FeatureUnlockSlotModel!.RequiredSlot == 14);
        Assert.Equal(2, teaser.FeatureUnlockSlotModel!.Segment);
        Assert.True(teaser.IsGlowing);
        barrier.SetBarrierState(BarrierState.Unlocked);
        Assert.False(teaser.IsGlowing);
    }

    /// <summary>
    /// This looks at the built views without filtering by IsShown, so a hidden teaser would fail it
    /// too. A factory without teasers must give an empty list, since null would throw in Select.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F1_CopperFactory, new[] { 16 })]
    [InlineData(Factory.D1_F2_OilBarrelFactory, new int[0])]
    [InlineData(Factory.DE1_F0_FoodEventFactory, new int[0])]
    public void Only_the_copper_factory_teases_prestige(Factory factory, int[] slots) =>
        Assert.Equal(slots, Build(factory).Select(v => v.FeatureUnlockSlotModel!.RequiredSlot).ToArray());

    [Fact]
    public void A_tap_asks_to_unlock_the_workstation_first_unless_the_camera_is_being_dragged()
    {
        var shown = new List<string>();
        using var _ = _banner.BannerShown.Subscribe(shown.Add);
        var teaser = Build(Factory.D1_F0_IronOreFactory)[0];
        // The tap made during the drag is dropped and not kept for later: after both clicks the
        // list holds a single banner.
        _scrollable.UpdateIsScrolling(true);
        teaser.HitBox!.Click();
        Assert.Empty(shown);
        _scrollable.UpdateIsScrolling(false);
        teaser.HitBox.Click();
        Assert.Equal([FeatureUnlockSlotView.FirstUnlockThisWorkstationTerm], shown);
    }

    /// <summary>
    /// District_2 is a defined feature type without a name term, so the lookup must throw with the
    /// type's name instead of returning a blank text.
    /// </summary>
    [Fact]
    public void A_feature_type_without_a_name_term_is_refused() =>
        Assert.Equal("No loca was found for foreshadowing type: District_2",
            Assert.Throws<ArgumentException>(() => FeatureUnlockSlotModel.NameTermOf(ForeshadowingFeatureType.District_2)).Message);
}
