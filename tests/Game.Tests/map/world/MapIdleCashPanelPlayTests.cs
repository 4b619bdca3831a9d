/*
 * Plays the idle-cash panel without opening the map: the nested Map starts a game, builds the
 * panel on the factory HUD and feeds it ownership, idle cash, ad campaigns and a no-ads flag that
 * the tests control. A test changes one of these inputs or taps a button, runs frames until the
 * panel has followed, then checks texts, visibility, payouts and cooldowns. Iron ore is the open
 * factory throughout, so collections leave it out. Waiting records collections per factory and
 * pays into the game's real cash. Each test disposes its own Map, which takes the game down with
 * it.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Models;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.World;

/// <summary>
/// The map idle-cash panel played through what it draws: it is built over the running game (its scene, its HUD cash
/// counters, the countdown video) for a given set of owned factories, each holding a given amount of idle cash.
/// </summary>
public sealed class MapIdleCashPanelPlayTests
{
    private const string OpenButton = MapIdleCashPanelTemplates.OpenButtonName;
    /// <summary>
    /// Rows and items are named by their displayed text, so the object paths in these tests are
    /// built from localized names.
    /// </summary>
    private static readonly string General = LocalizationService.DistrictName(District.GeneralDistrict);

    /// <summary>A map factory's idle cash as the test sets it; a collection pays ×2 into the district's cash and empties it.</summary>
    private sealed class Waiting(double amount, CashController cash) : IMapFactoryPendingIdleCash
    {
        private readonly ReactiveProperty<double> _total = new(amount);

        /// <summary>
        /// Counted per factory, so a test can tell which ones were collected. It rises even when
        /// nothing is waiting, which exposes a collection from an empty factory.
        /// </summary>
        public int Collections { get; private set; }
        public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect => _total;
        public double TotalMultiplicativeBoostFactor => 1;
        /// <summary>
        /// Goes through the reactive property, so the panel hears of the change; its texts may need
        /// some frames to follow.
        /// </summary>
        public void Set(double value) => _total.Value = value;

        public double CollectAdBoostedIdleCash()
        {
            Collections++;
            // Read before the total is emptied, since the payout is worked out from it: 1,000
            // waiting pays 2,000.
            var paid = 2 * _total.Value;
            cash.Earn(paid, CurrencyGainLocation.UnTracked);
            _total.Value = 0;
            return paid;
        }
    }

    /// <summary>
    /// Holds a running game, the panel built over it and the inputs the panel was given. The
    /// dictionaries keep the same objects the panel reads, so changing one of them in a test
    /// reaches the panel without rebuilding it.
    /// </summary>
    private sealed class Map : IDisposable
    {
        private readonly Engine.Desktop.FontMeasuringRenderer? _fonts;
        public readonly GameSession Game;
        public readonly Dictionary<Factory, Waiting> Idle = new();
        /// <summary>
        /// These models stand on savegame data of their own, not on the game's save, so flipping
        /// one changes what the panel sees and leaves the factory floor alone.
        /// </summary>
        public readonly Dictionary<Factory, IOwnershipModel> Owned = new();
        public MapIdleCashPanelBundle Panel = null!;
        public readonly AdCampaignModifiers Campaigns;
        public readonly List<AdCampaignBoostSkillModel> BoostSkills;
        public readonly InMemoryOwnershipModel NoAds = new();
        private readonly CompositeDisposable _campaignDisposer = new();

        /// <summary>
        /// Looked up anew on each read. Payouts of the General district's factories land in this
        /// model, because their Waiting objects use its controller.
        /// </summary>
        public CashModel Cash => Game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>()[District.GeneralDistrict].Model;

        /// <summary>
        /// The order matters: the game has to run before its contexts can supply cash, skills and
        /// HUD, and the inputs have to be complete before the panel is built from them. Amounts are
        /// settled here as well, so a factory bought later in a test still holds 0 until Set is
        /// called.
        /// </summary>
        public Map(IEnumerable<Factory> owned, double eachWaiting = 1_000, bool measureFonts = false)
        {
            // Font measuring is switched on just for the layout test; otherwise the session gets a
            // null renderer.
            _fonts = measureFonts ? new Engine.Desktop.FontMeasuringRenderer() : null;
            Game = GameSession.StartPastTheFloorTutorials(renderer: _fonts);
            var cash = Game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>();
            var set = owned.ToHashSet();
            // Factories not owned get entries too, with 0 waiting, so a test can buy them later.
            // Event factories are left out.
            foreach (var factory in Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()))
            {
                Owned[factory] = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = set.Contains(factory) }));
                Idle[factory] = new Waiting(set.Contains(factory) ? eachWaiting : 0, cash[factory.ToDistrict()].Controller);
            }
            var frames = Game.Frames;
            var scene = Game.Root.ContextOf(Scenes.Game)!;
            var assets = Game.Host.Assets;
            Campaigns = AdCampaignModifiers.Create(Game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame, scene.Resolve<BalancingTableSet>(),
                scene.Resolve<ITimeService>(), Game.Host.Clock, _campaignDisposer);
            // Picks the ad campaign boosts out of all the game's skills. They are the game's own
            // models, so levelling one in a test changes the factor the panel shows.
            BoostSkills = Game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<int, SkillBundle>>().Values
                .Select(b => b.SkillModel).OfType<AdCampaignBoostSkillModel>().ToList();
            var factoryOfPanels = scene.Instantiate<MapIdleCashPanelFactory>(MapIdleCashPanelConfig.Load(assets));
            factoryOfPanels.Initialize();
            var buffers = frames.CashBuffers.ToDictionary(p => p.Key, p => p.Value.Controller);
            // Only the General district has a counter on this HUD to fly cash to, so flights are
            // followed for that district alone.
            var targets = new Dictionary<District, RectTransform> { [District.GeneralDistrict] = frames.CashView.ParticlesTarget! };
            // The first argument makes iron ore the open factory. The idle dictionary is copied
            // merely to change its value type; the Waiting objects inside stay the same.
            Panel = factoryOfPanels.Build(new MapIdleCashPanelInputs(Factory.D1_F0_IronOreFactory, Owned,
                Idle.ToDictionary(p => p.Key, p => (IMapFactoryPendingIdleCash)p.Value), frames.Hud.Transform, frames.Hud.BottomHudParent!, buffers, targets,
                frames.Banner, Game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockMapIdleCashPanelTutorialSavegame,
                Campaigns: new MapIdleCashCampaigns(Campaigns.Bundles, BoostSkills, NoAds)));
            // Lets the freshly built panel go through two frames before a test looks at it.
            Game.RunFrames(2);
        }

        public string BannerText => Game.Frames.Banner.Model.PopUpBannerText.CurrentValue;

        /// <summary>The faults of the screen as it stands, named by <paramref name="state"/>, to be held to the list of known layout faults.</summary>
        public List<LayoutFault> FindLayoutFaults(string state) => LayoutCheck.Find(DrawnScene.Collect(Game.Host), state, new LayoutRules());

        public void Dispose()
        {
            // The game goes first, because it still uses the renderer, and the campaigns were
            // created on its clock.
            Game.Dispose();
            _campaignDisposer.Dispose();
            _fonts?.Dispose();
        }
    }

    /// <summary>
    /// Proves that the remembered scroll position belongs to a game and not to the process, by
    /// letting two games remember different places before either one reopens.
    /// </summary>
    [Fact]
    public void Two_games_in_one_process_each_reopen_the_list_where_their_own_player_left_it()
    {
        Factory[] owned = [Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory];
        using var first = new Map(owned);
        using var second = new Map(owned);
        static Engine.UI.RectTransform Content(Map map) => map.Panel.PanelView.Scroll!.Content!;
        // Opens or closes through the controller and waits for the model to agree, so the next
        // step does not act in the middle of a change.
        static void Show(Map map, bool shown, string step)
        {
            if (shown) map.Panel.Panel.Controller.Open();
            else map.Panel.Panel.Controller.Close(CloseSource.UiInteraction);
            map.Game.RunUntil(step, () => map.Panel.Panel.Model.Visible.CurrentValue == shown);
        }
        // The panel has to be open to be scrolled, and closing it afterwards is what leaves a
        // position to come back to.
        static void ScrollTo(Map map, float y)
        {
            Show(map, true, "the panel opens");
            Content(map).AnchoredPosition = Content(map).AnchoredPosition with { Y = y };
            Show(map, false, "the panel closes");
        }

        // Both positions are set before the first reopening. With one shared position the second
        // game's 120 would overwrite the first one's 300, and the first would reopen at 120.
        ScrollTo(first, 300);
        ScrollTo(second, 120);
        Show(first, true, "the first game's panel opens again");
        Show(second, true, "the second game's panel opens again");

        Assert.Equal(300, Content(first).AnchoredPosition.Y);
        Assert.Equal(120, Content(second).AnchoredPosition.Y);
        // Checks the cause behind the two numbers: each project container holds its own position
        // object.
        Assert.NotSame(first.Game.Project.Resolve<MapIdleCashScrollPosition>(), second.Game.Project.Resolve<MapIdleCashScrollPosition>());
    }

    [Fact]
    public void The_open_button_shows_once_the_second_factory_is_owned_and_opens_the_districts_whose_first_factory_is_owned()
    {
        using var map = new Map([Factory.D1_F0_IronOreFactory]);
        Assert.False(map.Game.Find(OpenButton).ActiveInHierarchy);
        // Ownership alone has to bring the button up; nothing else is changed.
        map.Owned[Factory.D1_F1_CopperFactory].SetIsPurchased(true);
        map.Game.RunUntil("the open button shows", () => map.Game.Find(OpenButton).ActiveInHierarchy, 30);

        map.Game.Tap(OpenButton);
        Assert.True(map.Panel.PanelView.SceneObject.ActiveInHierarchy);
        Assert.True(map.Game.Find(General).ActiveInHierarchy);
        // Its first factory is not owned, so the district has no row yet.
        Assert.False(map.Game.Find(LocalizationService.DistrictName(District.AutomotiveDistrict)).ActiveInHierarchy);
        // The all-districts row waits for the second district's first factory; meanwhile the districts start under the title.
        var panel = map.Panel.PanelView;
        Assert.False(panel.AllDistrictsParent!.ActiveInHierarchy);
        // Screen rectangles grow upwards here: YMin is a bottom edge and YMax a top edge.
        static Engine.Rect On(Engine.SceneObject o) => o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var titleBottom = On(panel.CollectText!.SceneObject).YMin;
        // The gap from the title's bottom to the banner's top may be 0 to 30. A negative value
        // would mean that they overlap, a larger one that room is kept for the hidden row.
        Assert.InRange(titleBottom - On(map.Game.Find(General + "/Banner")).YMax, 0, 30);
        map.Owned[Factory.D2_F0_PipesFactory].SetIsPurchased(true);
        map.Game.RunUntil("the all-districts row shows", () => panel.AllDistrictsParent.ActiveInHierarchy, 30);
        Assert.True(panel.AllDistrictsParent.ActiveInHierarchy);
        // The same gap, now measured from the all-districts row that has moved in between.
        Assert.InRange(On(panel.AllDistrictsParent).YMin - On(map.Game.Find(General + "/Banner")).YMax, 0, 30);
        // Taking the factory away again shows that the row follows ownership in both directions.
        map.Owned[Factory.D2_F0_PipesFactory].SetIsPurchased(false);
        map.Game.RunUntil("the all-districts row goes", () => !panel.AllDistrictsParent.ActiveInHierarchy, 30);
        // The open factory's cash is collected in its own scene: its item says so and the total leaves it out.
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.CurrentFactory),
            map.Game.TextOf(LocalizationService.Factory(Factory.D1_F0_IronOreFactory) + "/Idle Cash"));
        // Copper was not owned when the inputs were made, so it holds 0 until it is given an
        // amount here.
        map.Idle[Factory.D1_F1_CopperFactory].Set(1_000);
        map.Game.RunUntil("the copper factory's item shows its cash", () => map.Game.TextOf(LocalizationService.Factory(Factory.D1_F1_CopperFactory) + "/Idle Cash")
            == "+ " + LocalizationService.CashAmount(District.GeneralDistrict, 1_000, false)
            && map.Game.TextOf(General + "/Banner/Total") == "= " + LocalizationService.CashAmount(District.GeneralDistrict, 1_000, false), 30);
        Assert.Equal("+ " + LocalizationService.CashAmount(District.GeneralDistrict, 1_000, false),
            map.Game.TextOf(LocalizationService.Factory(Factory.D1_F1_CopperFactory) + "/Idle Cash"));
        // Iron ore was owned from the start and holds 1,000 as well. A total of 1,000 and not
        // 2,000 shows that the open factory is left out.
        Assert.Equal("= " + LocalizationService.CashAmount(District.GeneralDistrict, 1_000, false), map.Game.TextOf(General + "/Banner/Total"));
        // A factory that is not owned has no visible item, even in a district that is shown.
        Assert.False(map.Game.Find(LocalizationService.Factory(Factory.D1_F2_OilBarrelFactory)).ActiveInHierarchy);
    }

    [Fact]
    public void A_district_collects_only_once_all_its_factories_are_owned_and_a_tap_before_says_why()
    {
        // Two of the district's six factories are owned, which shows the panel but keeps the
        // collect locked.
        using var map = new Map([Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory]);
        map.Game.Tap(OpenButton);
        // A locked collect has a separate button inside it that takes the tap and explains the
        // refusal.
        map.Game.Tap(General + "/Banner/" + MapIdleCashPanelTemplates.CollectButtonName + "/" + MapIdleCashPanelTemplates.LockedButtonName);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.AllFactoriesInDistrictMustBeUnlocked), map.BannerText);
        Assert.Equal(0, map.Idle[Factory.D1_F1_CopperFactory].Collections);
    }

    [Fact]
    public void A_district_collect_pays_after_the_video_shows_the_reward_flies_the_cash_to_the_counter_and_cools_down_fifteen_seconds()
    {
        // Enum.GetValues sorts by number, so iron ore, factory 1, comes first. The Skip(1) further
        // down relies on that to leave out the open factory.
        var district = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory() && f.ToDistrict() == District.GeneralDistrict).ToList();
        // The pipes factory belongs to another district and holds 1,000 too, so that a collect
        // reaching beyond its own district would show.
        using var map = new Map(district.Append(Factory.D2_F0_PipesFactory));
        var clock = map.Game.Host.Clock;
        var cashBefore = map.Cash.Amount.CurrentValue;
        map.Game.Tap(OpenButton);
        var collect = General + "/Banner/" + MapIdleCashPanelTemplates.CollectButtonName;
        Assert.Equal("Collect x2", map.Game.TextOf(collect + "/Label"));

        // Taken before the tap, because the cooldown is measured from here at the end of the test.
        var tapped = clock.GetUtcNow();
        map.Game.Tap(collect);
        // The payout waits for the video, so the visible reward is the sign that it has been made.
        // The limit of 300 frames is ten seconds at 30 frames a second.
        map.Game.RunUntil("the video pays", () => map.Panel.RewardView.SceneObject.ActiveInHierarchy, 300);
        // Five factories of the district, the open one left out, each paid twice its 1,000.
        Assert.Equal(cashBefore + 10_000, map.Cash.Amount.CurrentValue);
        Assert.Equal(0, map.Idle[Factory.D1_F0_IronOreFactory].Collections);
        Assert.All(district.Skip(1), f => Assert.Equal(1, map.Idle[f].Collections));
        Assert.Equal(0, map.Idle[Factory.D2_F0_PipesFactory].Collections);
        Assert.Equal(LocalizationService.CashAmount(District.GeneralDistrict, 10_000, false), map.Game.TextOf(MapIdleCashPanelTemplates.RewardName + "/Box/Amount"));
        var buffer = map.Game.Frames.CashBuffers[District.GeneralDistrict].Controller;
        // Before any particle flies, the buffer already counts all as arrived. Waiting for the
        // departure first keeps the second wait from passing at once.
        map.Game.RunUntil("the particles leave", () => !buffer.AllParticlesReachedTarget, 60);
        map.Game.RunUntil("the particles reach the counter", () => buffer.AllParticlesReachedTarget, 120);

        // A tap on the reward itself closes it, which uncovers the panel for the taps that follow.
        map.Game.Tap(MapIdleCashPanelTemplates.RewardName);
        Assert.False(map.Panel.RewardView.SceneObject.ActiveInHierarchy);
        var cooling = map.Panel.Categories[District.GeneralDistrict];
        Assert.True(cooling.IsOnCooldown);
        // The collection emptied the district. With 500 waiting again, a collect that stays closed
        // is held by the cooldown and not by a lack of cash.
        map.Idle[Factory.D1_F1_CopperFactory].Set(500);
        map.Game.RunUntil("the cooling district's collect waits", () => !cooling.CollectAllButton!.Interactable, 30);
        Assert.False(cooling.CollectAllButton!.Interactable);
        // While cooling down, another button inside the collect takes the tap and answers with a
        // banner.
        map.Game.Tap(collect + "/" + MapIdleCashPanelTemplates.CooldownButtonName);
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.NotEnoughCashToCollect), map.BannerText);
        // The cooldown runs from the tap that started the video.
        map.Game.RunUntil("the cooldown ends", () => cooling.CollectAllButton.Interactable, 900);
        // The lower bound proves that the collect does not open early. The 0.2 s above it is six
        // frames at 30 a second, room for the change to show.
        Assert.InRange((clock.GetUtcNow() - tapped).TotalSeconds, 15, 15.2);
    }

    [Fact]
    public void All_districts_collect_every_map_factory_but_the_open_one_once_every_factory_is_owned()
    {
        // Sorted by number, so iron ore is first here too and Skip(1) again drops the open
        // factory.
        var all = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).ToList();
        using var map = new Map(all, eachWaiting: 100);
        var before = map.Cash.Amount.CurrentValue;
        map.Game.Tap(OpenButton);
        Assert.True(map.Panel.PanelView.AllDistrictsParent!.ActiveInHierarchy);

        map.Game.Tap(MapIdleCashPanelTemplates.CollectAllButtonName);
        map.Game.RunUntil("the video pays", () => map.Panel.RewardView.SceneObject.ActiveInHierarchy, 300);

        Assert.Equal(0, map.Idle[Factory.D1_F0_IronOreFactory].Collections);
        Assert.All(all.Skip(1), f => Assert.Equal(1, map.Idle[f].Collections));
        Assert.True(map.Panel.RewardModel.IsCollectingFromAllDistrict.CurrentValue);
        // 100 waiting pays 200 per factory; with 36 factories, 35 x 200 = 7,000.
        Assert.Equal((all.Count - 1) * 200, map.Panel.RewardModel.TotalRewardedIdleCashToCollect.CurrentValue);
        // The sum runs over several districts' cash, so the reward shows a sentence in place of an
        // amount.
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.CollectedIdleCashForAllDistricts),
            map.Game.TextOf(MapIdleCashPanelTemplates.RewardName + "/Box/Amount"));
        // The cash of the general district grew by its five other factories' share only.
        Assert.Equal(before + 5 * 200, map.Cash.Amount.CurrentValue);
        // The cooldown falls on the collect that was used: the panel's own one cools down while
        // the district's stays free.
        Assert.True(map.Panel.PanelView.IsOnCooldown);
        Assert.False(map.Panel.Categories[District.GeneralDistrict].IsOnCooldown);
    }

    [Fact]
    public void A_district_boost_all_runs_the_campaign_of_each_of_its_factories_once_all_are_owned_and_the_items_show_the_time_left()
    {
        var general = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory() && f.ToDistrict() == District.GeneralDistrict).ToList();
        // Five of the General district's six factories, one short of what boost-all asks for. The
        // pipes factory is there to show that another district's campaign stays untouched.
        using var map = new Map(general.Where(f => f != Factory.D1_F5_AluminiumFactory).Append(Factory.D2_F0_PipesFactory));
        map.Game.Tap(OpenButton);
        var boostAll = General + "/Banner/" + MapIdleCashPanelTemplates.BoostAllButtonName;
        // With no skill adding to it, the campaign factor is the plain 2.
        Assert.Equal(LocalizationService.BoostAllTimesAmount(2), map.Game.TextOf(boostAll + "/" + VideoButtonView.AvailableName));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.NotBoosted),
            map.Game.TextOf(LocalizationService.Factory(Factory.D1_F1_CopperFactory) + "/Boost"));
        // A district not wholly owned: the button waits, a tap does nothing.
        Assert.False(map.Panel.Categories[District.GeneralDistrict].BoostAll!.Button.VideoButton!.Interactable);
        map.Game.Tap(boostAll);
        // Five frames, the span in which a tap that reached the button would have started the campaigns.
        map.Game.Host.RunUntil(() => general.Any(f => map.Campaigns.Bundles[f].TimedModel.TimeRemainingInSeconds.CurrentValue > 0), 5);
        // The wait above ends early if a campaign starts, and this assert then catches it.
        Assert.All(general, f => Assert.False(map.Campaigns.Bundles[f].TimedModel.TimeRemainingInSeconds.CurrentValue > 0));

        // Buying the missing sixth factory is the one change that should open the button.
        map.Owned[Factory.D1_F5_AluminiumFactory].SetIsPurchased(true);
        map.Game.RunUntil("the district's boost-all takes taps", () => map.Panel.Categories[District.GeneralDistrict].BoostAll!.Button.VideoButton!.Interactable, 30);
        map.Game.Tap(boostAll);
        // The first wait covers the length of the video. The next one allows just 30 frames more,
        // so the other campaigns have to follow the first closely.
        map.Game.RunUntil("the video extends the campaigns", () => map.Campaigns.Bundles[Factory.D1_F1_CopperFactory].TimedModel.TimeRemainingInSeconds.CurrentValue > 0, 300);
        map.Game.RunUntil("the video extends every campaign of the district", () => general.All(f => map.Campaigns.Bundles[f].TimedModel.TimeRemainingInSeconds.CurrentValue > 0), 30);
        // The open factory is in this list as well: unlike a collect, a boost includes it.
        Assert.All(general, f => Assert.True(map.Campaigns.Bundles[f].TimedModel.TimeRemainingInSeconds.CurrentValue > 0));
        Assert.False(map.Campaigns.Bundles[Factory.D2_F0_PipesFactory].TimedModel.TimeRemainingInSeconds.CurrentValue > 0);
        Assert.StartsWith(LocalizationService.GetLocalizedTerm(LocaKeys.BoostLabel) + " ",
            map.Game.TextOf(LocalizationService.Factory(Factory.D1_F1_CopperFactory) + "/Boost"));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.NotBoosted),
            map.Game.TextOf(LocalizationService.Factory(Factory.D2_F0_PipesFactory) + "/Boost"));
    }

    [Fact]
    public void The_boost_all_buttons_follow_the_ad_campaign_skills_and_the_no_ads_offer_hides_the_video_icons()
    {
        // With all regular factories owned, the all-districts row is visible too, so both kinds of
        // boost-all button can be read.
        using var map = new Map(Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()));
        map.Game.Tap(OpenButton);
        var skill = map.BoostSkills.First();
        skill.UpdateLevel(1);
        // The expected text is worked out again at each check, because the skill's parameter may
        // change only some frames after its level does.
        map.Game.RunUntil("the boost-all buttons show the skills' factor", () => map.Game.TextOf(General + "/Banner/" + MapIdleCashPanelTemplates.BoostAllButtonName + "/" + VideoButtonView.AvailableName)
            == LocalizationService.BoostAllTimesAmount((map.BoostSkills.Sum(s => s.Param1.CurrentValue - 1) + 1) * 2), 30);
        // Each skill adds what it has above 1, and the sum plus 1 is doubled: parameters of 1.5
        // and 1.25 give (0.5 + 0.25 + 1) x 2 = 3.5.
        var factor = (map.BoostSkills.Sum(s => s.Param1.CurrentValue - 1) + 1) * 2;
        // Without this a skill level that brought nothing would leave the factor at 2, and the
        // text checks would pass on an unchanged button.
        Assert.True(factor > 2);
        var expected = LocalizationService.BoostAllTimesAmount(factor);
        Assert.Equal(expected, map.Game.TextOf(General + "/Banner/" + MapIdleCashPanelTemplates.BoostAllButtonName + "/" + VideoButtonView.AvailableName));
        Assert.Equal(expected, map.Game.TextOf("All Districts/" + MapIdleCashPanelTemplates.BoostAllButtonName + "/" + VideoButtonView.AvailableName));

        // Gathered once from the district rows and the all-districts row, so the same icons are
        // checked before and after the offer is bought.
        var icons = map.Panel.Categories.Values.SelectMany(c => c.BoostAll!.AdIcons).Concat(map.Panel.PanelView.BoostAll!.AdIcons).ToList();
        Assert.All(icons, i => Assert.True(i.ActiveSelf));
        map.NoAds.SetIsPurchased(true);
        // No frame runs in between, so the icons have to react to the purchase itself and not to a
        // later update.
        Assert.All(icons, i => Assert.False(i.ActiveSelf));
    }

    /// <summary>
    /// Worked through the formula: no skills give (0 + 1) x 2 = 2, the pair 1.5 and 1.25 gives 1.75
    /// x 2 = 3.5, and skills standing at 1 add nothing and leave 2.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 2)]
    [InlineData(new[] { 1.5, 1.25 }, 3.5)]
    [InlineData(new[] { 1.0, 1.0 }, 2)]
    public void What_a_boost_all_brings_adds_each_skill_above_one_and_doubles(double[] skillParams, double factor) =>
        Assert.Equal(factor, MapIdleCashTexts.BoostAllFactor(skillParams), 9);

    /// <summary>
    /// Walks the panel through four screens and gathers the layout faults of all of them before
    /// judging, so a single run reports the lot.
    /// </summary>
    [Fact]
    public void The_panel_and_the_reward_keep_their_texts_readable_and_apart()
    {
        var all = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).ToList();
        // The steel factory is left out so that one district is wholly owned and can collect while
        // the other is still locked, which puts both looks on screen. The long amount and real
        // font measuring make the texts as wide as they would be drawn.
        using var map = new Map(all.Where(f => f.ToDistrict() <= District.AutomotiveDistrict && f != Factory.D2_F5_SteelFactory), eachWaiting: 123_456_789, measureFonts: true);
        // The names are used twice, to label the faults of a screen and as the list of screens
        // that were checked, so both uses read from this one array.
        string[] states = ["the map with its idle-cash button", "the idle-cash panel at its top", "the idle-cash panel scrolled to the second district", "the reward of a district"];
        var faults = map.FindLayoutFaults(states[0]);
        map.Game.Tap(OpenButton);
        faults.AddRange(map.FindLayoutFaults(states[1]));
        map.Panel.PanelView.Scroll!.Content!.AnchoredPosition = new System.Numerics.Vector2(0, 600);
        // Two frames lay the scrolled list out.
        map.Game.RunFrames(2);
        faults.AddRange(map.FindLayoutFaults(states[2]));
        // Back to the top before the tap, as the General district's banner is the first row and
        // was scrolled away.
        map.Panel.PanelView.Scroll.Content.AnchoredPosition = System.Numerics.Vector2.Zero;
        // Two frames lay the scrolled list out.
        map.Game.RunFrames(2);
        map.Game.Tap(General + "/Banner/" + MapIdleCashPanelTemplates.CollectButtonName);
        map.Game.RunUntil("the video pays", () => map.Panel.RewardView.SceneObject.ActiveInHierarchy, 300);
        faults.AddRange(map.FindLayoutFaults(states[3]));
        KnownLayoutFaults.AssertAsListed(nameof(MapIdleCashPanelPlayTests), states, faults);
    }
}
