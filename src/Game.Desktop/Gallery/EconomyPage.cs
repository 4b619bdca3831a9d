/*
 * Joins cash, super cash and super gems to a workstation level, a big-upgrade bar and a super-gem
 * shop, using savegame data made on the spot and a computed cost table for the level. Build goes
 * from currencies to level to shop because the later objects take the earlier ones: the level
 * controller works on the cash shown at the top, and the big-upgrade rewards and the shop share
 * one super cash controller. The level, the chosen step and the rewards are shared by the level-up
 * controls and the bar, so both follow the same state. Results come back through reactive
 * properties and the event bus, which refresh the captions.
 */
using System.Numerics;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Init;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Init;
using _Scripts.Entities.Shop.SuperGems.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Currencies;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The economy's controls on the real classes: a workstation level with its cash, the step slider (1, 10, 50,
/// max) and the level-up button with its price (hold it: it repeats after 0.4 s every 0.05 s), the big-upgrade
/// bar, and a super-gem package whose purchase opens the confirmation overlay.
/// </summary>
public sealed class EconomyPage : IGalleryPage
{
    public string Title => "Economy: level-up and confirmation";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 1060);
        GalleryPageKit.EnsureTerms();
        // The bus, scene list, scene root and disposer made here are handed to the factories
        // below, so their objects live in one scene and talk over one bus.
        var (bus, scenes, sceneRoot, disposer) = GalleryPageKit.CreateScene(root);

        // Currencies.
        var cash = GalleryPageKit.Cash(250, District.GeneralDistrict).AddTo(disposer);
        var cashController = new CashController(cash).AddTo(disposer);
        var superCash = GalleryPageKit.SuperCash(600).AddTo(disposer);
        var superCashController = new SuperCashController(superCash, new AnalyticsServiceStandin()).AddTo(disposer);
        var gems = new SuperGemModel(new CurrencySavegame(new CurrencySavegameData())).AddTo(disposer);
        var gemController = new SuperGemController(gems).AddTo(disposer);
        var particles = new TimedFlyingParticlesController(host.Clock);
        disposer.Add(particles);
        var currencies = new SceneCurrencyFactory(scenes, Scenes.Game, bus, sceneRoot);
        // Three views of 320 with gaps of 20 fill the row exactly: they start at 0, 340 and 680
        // and end at 1000.
        var row = RectTransform.Create("Currencies", root).At(0, 0, 1000, 120);
        // Cash gets a buffer model only. Super cash and gems get a bundle with a controller as
        // well, because the earn button and the gem shop below send particles to their views.
        var cashBuffer = currencies.CreateCurrencyBufferModel(District.GeneralDistrict);
        currencies.SetupCurrencyView(currencies.CreateCurrencyView(), row.Transform, cash, cashBuffer, CurrencyViewType.Money,
            Factory.D1_F0_IronOreFactory, true, false).At(0, 0, 320, 110);
        var superCashBuffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.SuperCash, particles);
        var superCashView = currencies.CreateSuperCashView(row.Transform, superCash, superCashBuffer.Model, Factory.D1_F0_IronOreFactory, true).At(340, 0, 320, 110);
        var gemBuffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.SuperGems, particles);
        var gemView = currencies.CreateSuperGemCurrencyView(row.Transform, gems, gemBuffer.Model).At(680, 0, 320, 110);

        // A workstation level: costs grow 9 % a level, big upgrades at 10, 25, 50, 75 and every 50 up to 800.
        var table = new DemoLevelTable();
        // One table object is passed three times, as cost data, entry check and big-upgrade data.
        // Starting at level 8 puts the first big upgrade, at 10, two levels away.
        var level = new LevelModel(table, table, table, new LevelSavegame(new LevelSavegameData { Level = 8 })).AddTo(disposer);
        var levelController = new LevelController(level, cash, cashController, new LevelCostReductionModel().AddTo(disposer), bus).AddTo(disposer);
        var status = UiBuilder.CreateText(root, "Level Status", "", 34, new(1000, 50)).At(0, 140, 1000, 50);
        // Shows the price of a single level, whatever step the slider has chosen; the text is
        // rebuilt when the level or the cash changes.
        level.Level.CombineLatest(cash.Amount, (l, c) => (l, c))
            .Subscribe(s => status.Value = $"<b>Workstation 1</b>  {LocalizationService.Level(s.l)} / {level.MaxLevel}   ·   next level {LocalizationService.CashAmount(District.GeneralDistrict, level.GetLevelUpCost(1), false)}")
            .AddTo(disposer);

        var multi = new MultiLevelUpFactory(scenes, Scenes.Game, bus, sceneRoot, new CurrencyConfig(), host.Clock, new MultiLevelUpSharedSlider(),
            host.Application.PauseChanged);
        // This one step model goes to the rewards, the level-up controls and the progress bar, so
        // that they agree on how many levels a purchase covers.
        var step = multi.CreateMultiLevelUpModel();
        var rewardFactory = new BigUpgradeRewardFactory(scenes, Scenes.Game, bus, sceneRoot, new WarehouseMarketBigUpgradeRewardImporter(),
            new WorkstationBigUpgradeRewardImporter(new WorkstationBigUpgradesRewardEntity()), host.FrameRunner).AddTo(disposer);
        // One super cash for each big upgrade, as the warehouse and the market pay.
        var rewardBundle = rewardFactory.CreateBigUpgradeRewardBundle(Factory.D1_F0_IronOreFactory, new LevelSavegame(new LevelSavegameData()),
            level, step, superCashController, useWorkstationImporter: false, CurrencyGainLocation.WorkstationBigUpgrade);
        var (rewards, rewardController) = (rewardBundle.Model, rewardBundle.Controller);
        // The entries 1, 10 and 50 are level counts; the 0 stands for the slider's max step, not
        // for buying nothing.
        var controls = MultiLevelUpTemplate.Create(root, [1, 10, 50, 0], usesSharedSliderValue: true);
        controls.At(0, 200, MultiLevelUpTemplate.Width, MultiLevelUpTemplate.Height);
        var banner = new PopUpBannerController().AddTo(disposer);
        var bannerText = UiBuilder.CreateText(root, "Banner", "", 32, new(1000, 44), SpriteLibrary.Red).At(0, 380, 1000, 44);
        banner.BannerShown.Subscribe(t => bannerText.Value = t).AddTo(disposer);
        // Ties the controls to the models made above. It has to follow the reward bundle and the
        // banner, since both are passed in here.
        multi.SetupMultiLevelUpView(controls, multi.CreateMultiLevelUpController(step), step, level, cash, banner, rewardController, levelController, null);
        var purchases = UiBuilder.CreateText(root, "Purchases", "Levels bought: 0", 30, new(1000, 44), Color.Gray).At(0, 430, 1000, 44);
        var bought = 0;
        // Purchases are recognised by their fanfare on the bus, so a step of ten levels that plays
        // one fanfare adds one to the count. Other sounds are filtered out.
        bus.Receive<PlayAudioEvent>().Where(e => e.Audio is AudioName.GenericTaDah or AudioName.BigTaDah)
            .Subscribe(e => purchases.Value = $"Level-ups bought: {++bought}  (last fanfare: {e.Audio})").AddTo(disposer);

        // Big-upgrade bar between the previous and the next big upgrade.
        BuildProgressBar(root, level, step, new BigUpgradeModel(table).AddTo(disposer), rewards, disposer);

        var earn = UiBuilder.CreateButton(root, "Earn Cash", "Earn cash", new(300, 100), "ButtonBlue", 34).At(0, 600, 300, 100);
        // Pays the price of ten levels but at least 100, so the button stays useful as prices
        // grow: a price of 60 pays 100, a price of 4000 pays 4000.
        earn.OnClickAsObservable().Subscribe(_ => cashController.Earn(Math.Max(100, level.GetLevelUpCost(10)), CurrencyGainLocation.UnTracked)).AddTo(disposer);
        var earnSuper = UiBuilder.CreateButton(root, "Earn Super Cash", "+250 super cash", new(300, 100), "ButtonPurple", 30).At(320, 600, 300, 100);
        earnSuper.OnClickAsObservable().Subscribe(_ =>
        {
            // The amount is given twice, here to the balance and below to the view's buffer and
            // particles, so the two figures must be changed together.
            superCashController.Earn(250, CurrencyGainLocation.UnTracked);
            // Read at the click and not when the page is built, because scrolling moves the
            // button; the particles start from this rectangle's X and Y.
            var r = earnSuper.GetComponent<RectTransform>()!.ScreenRect;
            superCashBuffer.Controller.UpdateBufferAndParticles(250, new Vector2(r.X, r.Y), superCashView.ParticlesTarget!);
        }).AddTo(disposer);

        // A super-gem package whose purchase goes through the confirmation overlay.
        var shipped = BalancingTableLoader.FromDirectory(Path.Combine(AppContext.BaseDirectory, "Content")).Load<SuperGemsShopItemsEntity>("Balancing/SuperGemsShopItemsEntity.json");
        // Unlike the level, the shop uses the balancing table from the Content folder. That folder
        // is found from the program's base directory, so the working directory does not matter,
        // but the file must be there when the page is built.
        var shop = new SuperGemShopFactory(scenes, Scenes.Game, bus, sceneRoot, new SuperGemsShopItemsImporter(shipped), new TimeService(host.Clock));
        var packages = shop.CreateSuperGemPurchaseMcBundles(gemController, superCashController, superCash);
        // The same visible model goes to the panel controller and to the confirmation view, which
        // is how opening the panel shows the overlay.
        var overlayVisible = new VisibleModel().AddTo(disposer);
        var overlayPanel = new PanelController(overlayVisible).AddTo(disposer);
        var overlayFactory = new ConfirmationOverlayFactory(scenes, Scenes.Game, bus, sceneRoot, new ConfirmationConfig());
        var confirmation = overlayFactory.CreateConfirmationVcBundle(overlayVisible, overlayPanel, new SetDisabledOnUnaffordablePurchaseStrategy());
        confirmation.View.SetParent(root.Transform);
        confirmation.View.GetComponent<RectTransform>()!.Stretch();
        var needMoreVisible = new VisibleModel().AddTo(disposer);
        // Needed before the shop items, which take it for purchases the player cannot afford; its
        // view is made afterwards from the same visible model.
        var needMore = new ReturnablePanelController(needMoreVisible).AddTo(disposer);
        var section = RectTransform.Create("Super Gem Section", root).At(0, 730, 1000, 300);
        // The confirmation controller is passed in so that a purchase asks first, and the gem
        // buffer and target tell where the bought gems fly.
        shop.CreateSuperGemCurrencyShopItems(packages, section.SceneObject, needMore, confirmation.Controller, gemBuffer.Controller,
            gemView.ParticlesTarget);
        // The callback writes into the purchase caption, so its message stays until the next
        // fanfare replaces it.
        var needMoreView = new NeedMoreSupercashFactory(scenes, Scenes.Game, bus, sceneRoot)
            .CreateNeedMoreSupercashScreenOverlayView(needMoreVisible, needMore, () => purchases.Value = "The shop would open here.");
        needMoreView.SetParent(root.Transform);
        needMoreView.GetComponent<RectTransform>()!.Stretch();
    }

    /// <summary>
    /// Builds the bar from a sliced background and two filled images laid over each other, then
    /// hands them to the view together with the shared models. The view gets its references before
    /// Initialize.
    /// </summary>
    private static void BuildProgressBar(SceneObject root, LevelModel level, MultiLevelUpModel step, BigUpgradeModel bigUpgrades,
        BigUpgradeRewardModel rewards, CompositeDisposable disposer)
    {
        var back = UiBuilder.CreateImage(root, "Big Upgrade Bar", new(700, 40), new Color(0.82f, 0.84f, 0.88f), "BarWhite").At(0, 500, 700, 40);
        back.Type = ImageType.Sliced;
        // Created before the current-level fill and so drawn beneath it: the lighter green shows
        // only where the next level reaches beyond the present one. Swapping the two would hide
        // the darker fill.
        var next = UiBuilder.CreateImage(back.SceneObject, "Next Level", new(700, 40), new Color(0.55f, 0.85f, 0.55f), "BarWhite");
        next.RectTransform.Stretch();
        // A horizontal fill shows progress as a fraction of the image, so the stretched rectangle
        // can keep its size.
        next.Type = ImageType.Filled;
        next.FillMethod = FillMethod.Horizontal;
        var current = UiBuilder.CreateImage(back.SceneObject, "Current Level", new(700, 40), new Color(0.2f, 0.62f, 0.25f), "BarWhite");
        current.RectTransform.Stretch();
        current.Type = ImageType.Filled;
        current.FillMethod = FillMethod.Horizontal;
        var label = UiBuilder.CreateText(root, "Next Big Upgrade", "", 28, new(290, 40)).At(710, 500, 290, 40);
        var reward = UiBuilder.CreateText(root, "Big Upgrade Reward", "", 28, new(290, 40)).At(710, 540, 290, 40);
        var view = back.SceneObject.AddComponent<LevelUpBoostProgressbarView>();
        view.LevelModel = level;
        view.MultiLevelUpModel = step;
        view.BigUpgradeModel = bigUpgrades;
        view.BigUpgradeRewardModel = rewards;
        view.SliderCurrentLevel = current;
        view.SliderNextLevel = next;
        view.NextBoostLevelText = label;
        view.BigUpgradeRewardText = reward;
        view.Initialize(disposer);
    }

    /// <summary>A level table for the page: level k costs 5 × 1.09^(k − 2), up to level 800.</summary>
    private sealed class DemoLevelTable : ICostData, IEntryCheckData, IBigUpgradeData
    {
        /// <summary>
        /// Range(2, 15) yields 2 to 16, so the tail runs 100, 150 and so on to 800, and the last
        /// big upgrade falls on the last level.
        /// </summary>
        private static readonly int[] BigUpgrades = [10, 25, 50, 75, .. Enumerable.Range(2, 15).Select(k => 50 * k)];
        public int MaxEntry => 800;
        /// <summary>
        /// The exponent is zero at id 2, which costs 5; id 10 gives 5 × 1.09^8 = 9.96, rounded to
        /// 10. There is no range check here; HasEntry answers that question.
        /// </summary>
        public double GetCost(int id) => Math.Round(5 * Math.Pow(1.09, id - 2));
        public bool HasEntry(int id) => id is >= 1 and <= 800;
        public bool IsBigUpgrade(int level) => BigUpgrades.Contains(level);
        /// <summary>
        /// Looks strictly above the level: 8 gives 10, 10 gives 25. At 800 nothing is left, and
        /// DefaultIfEmpty supplies -1 where Min would throw on an empty sequence.
        /// </summary>
        public int NextBigUpgrade(int level) => BigUpgrades.Where(b => b > level).DefaultIfEmpty(-1).Min();
        /// <summary>
        /// Includes the level itself: 24 gives 10, 10 gives 10, and below 10 the answer is 1.
        /// Together with the strict test in NextBigUpgrade, the span from last to next is not empty
        /// at any level below 800.
        /// </summary>
        public int LastBigUpgrade(int level) => BigUpgrades.Where(b => b <= level).DefaultIfEmpty(1).Max();
        public BigUpgradeType GetRewardText(int level) => BigUpgradeType.HugeProductionIncrease;
    }
}
