/*
 * Drives the super-worker screen through taps and frames, then compares the scene's objects with
 * the models behind them. OwningOneCard prepares a session by editing the loaded savegame and
 * restarting; Card and ScrollIntoView then give the tests a card's object name and bring it into
 * view. The usual path is the HUD button, a scroll to the card, a tap on the card and a check of
 * the upgrade panel. The internal helpers also serve the layout tests, so a change to them reaches
 * beyond this class.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.superworkers;

/// <summary>The super-worker screen as a player reaches it: the HUD's button, the cards in their categories, a card's upgrade panel.</summary>
public sealed class SuperWorkerScreenPlayTests
{
    /// <summary>
    /// Changing this worker means changing expectations too: the level-up cases rest on its prices
    /// of 3 cards and 8 super gems, and the panel's text is checked for the Rare rarity.
    /// </summary>
    internal const WorkerId Owned = WorkerId.R_Tony;

    /// <summary>A game that owns one card of <see cref="Owned"/>, who is therefore at level 1.</summary>
    internal static GameSession OwningOneCard(GameSession game, int cards = 1, int level = 1, double? superGems = null)
    {
        // The state is written straight into the savegame, not earned, so nothing raises the level
        // as a first card would. That is why cards and level are set separately and must agree: 0
        // cards with level 0 gives a locked worker.
        var feature = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame;
        // Null keeps the balance the savegame already has, while 0 is written as a real amount.
        if (superGems is { } gems) feature.SuperGemCurrencySavegame.Amount.Value = gems;
        feature.SuperWorkerCardSavegames.Single(c => c.SuperWorker.Value == Owned).CurrencySavegame.Value.Amount.Value = cards;
        feature.AllSuperWorkers.Single(w => w.Id.Value == Owned).LevelSavegame.Level.Value = level;
        // The edits are made on the save, and the restart starts a run from them. The same session
        // object is returned, so the caller's using still disposes it.
        game.Restart();
        return game;
    }

    /// <summary>
    /// The enum value joins the prefix by its member name, so the name for Owned ends in "R_Tony".
    /// </summary>
    internal static string Card(WorkerId id) => SuperWorkerCardTemplates.CardNamePrefix + id;

    /// <summary>Scrolls the screen's list so that the card stands near the top of the list's window.</summary>
    internal static void ScrollIntoView(GameSession game, string path)
    {
        // The screen's load step must have run, because Panel is dereferenced here. Find also
        // returns inactive objects, so a card in a category that is left out can still be the
        // target.
        game.Frames.Step<SuperWorkerScreenLoadStep>().Panel!.ScrollToShow(game.Find(path));
        // Two frames bring the list to rest where it was scrolled.
        game.RunFrames(2);
    }

    [Fact]
    public void The_hud_button_lists_the_owned_super_worker_at_level_1_and_its_card_opens_its_upgrade_panel()
    {
        using var game = OwningOneCard(GameSession.StartPastTheFloorTutorials());
        // The panel is in the scene before the tap, only inactive, so the tap has to show it and
        // not merely find it.
        Assert.False(game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy);

        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        Assert.True(game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy);
        Assert.False(game.Find(Card(WorkerId.R_Betty)).ActiveInHierarchy, "a category far below the list's window is left out");
        // Without this scroll the card could sit in a category that is switched off for being out
        // of view, as Betty's is, and the checks on its active children would fail.
        ScrollIntoView(game, Card(Owned));
        Assert.True(game.Find(Card(Owned)).ActiveInHierarchy);
        Assert.Equal("Level: 1", game.TextOf(Card(Owned) + "/Inner/Level"));
        Assert.False(game.Find(Card(Owned) + "/Inner/Locked").ActiveInHierarchy);
        Assert.True(game.Find(Card(Owned) + "/Inner/Cards Bar").ActiveInHierarchy);
        Assert.True(game.Find(Card(WorkerId.C_Donna) + "/Inner/Locked").ActiveInHierarchy, "a worker without cards shows as locked");
        Assert.True(game.Find(Card(Owned) + "/New Badge").ActiveInHierarchy, "an unlocked worker never opened shows the new badge");

        game.Tap(Card(Owned));
        var panel = game.Frames.Context.Get<SuperWorkerUpgradeBundle>();
        Assert.True(panel.Visible.Visible.CurrentValue);
        Assert.Equal(Owned, panel.Controller.Model.CurrentSuperWorkerId.CurrentValue);
        // The tap that opened the panel also cleared the badge; no further call or closing of the
        // panel is needed.
        Assert.False(game.Find(Card(Owned) + "/New Badge").ActiveInHierarchy, "opening the panel marks the worker seen");
    }

    [Fact]
    public void The_footers_shop_button_opens_the_shop_at_the_super_worker_chests()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        var button = SuperWorkerOverviewTemplates.PanelName + "/Window/Footer/" + SuperWorkerOverviewTemplates.GoToShopButtonName;
        Assert.Equal(LocalizationService.GetLocalizedTerm(_Scripts.Services.Localization.LocaKeys.OpenChest), game.TextOf(button + "/Label"));

        game.Tap(button);
        game.RunUntil("the shop opens", () => game.Find("Shop Panel/Window").ActiveInHierarchy, 60);
        var shop = game.Frames.Step<_Scripts.Entities.Shop.Panel.ShopPanelLoadStep>().IapShop!;
        // An open shop alone would not prove the button's target, so the section itself is asked
        // whether it is in view.
        Assert.True(shop.IsShown(_Scripts.Core.Shop.Enums.IapShopSection.SuperWorkerHeader));
    }

    [Fact]
    public void The_categories_show_legendary_with_two_coming_soon_places_epics_by_rank_and_each_district_rares_first()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        var categories = game.Frames.Step<SuperWorkerScreenLoadStep>().Categories;
        // Children are read in hierarchy order, so the comparisons below catch a wrong order as
        // well as a missing or surplus item.
        string[] Items(SuperWorkerCategoryView c) => c.ItemsParent!.SceneObject.Children.Select(o => o.Name).ToArray();

        Assert.Equal([Card(WorkerId.L_DrGenius), SuperWorkerCardTemplates.ComingSoonName, SuperWorkerCardTemplates.ComingSoonName], Items(categories[0]));
        Assert.Equal(new[] { WorkerId.E_Titania, WorkerId.E_Greta, WorkerId.E_Xenon, WorkerId.E_KingCurtis, WorkerId.E_FreddyFrosting, WorkerId.E_Thunder }.Select(Card),
            Items(categories[1]));
        Assert.Equal("Legendary Super Workers", categories[0].TitleText!.Value);
        Assert.Equal("Epic Super Workers", categories[1].TitleText!.Value);
        // The first two categories are grouped by rarity, legendary then epic; from the third on
        // there is one for each district.
        var districts = categories.Skip(2).ToList();
        // Enum.GetValues returns the districts in order of their numeric values, so renumbering
        // the enum would change the order expected here. Event districts get no category.
        Assert.Equal(Enum.GetValues<District>().Where(d => !d.IsEventDistrict()), districts.Select(c => c.District));
        foreach (var category in districts)
        {
            var rarities = category.SuperWorkerModels.Select(m => m.Rarity.CurrentValue).ToList();
            // Sorting an already descending list changes nothing, so equality proves the order. It
            // rests on Rare having a higher enum value than Common.
            Assert.Equal(rarities.OrderByDescending(r => r), rarities);
            Assert.All(category.SuperWorkerModels, m => Assert.Equal(category.District, m.District.CurrentValue));
        }
        var general = districts[0];
        Assert.Equal([WorkerRarity.Rare, WorkerRarity.Common, WorkerRarity.Common, WorkerRarity.Common], general.SuperWorkerModels.Select(m => m.Rarity.CurrentValue));
        // Nobody is owned in this session, so the count reads 0 of the four workers whose rarities
        // are checked just above.
        Assert.Equal("0/4", general.SuperWorkerCount!.Value);
        // The total catches a worker who is dropped from a category or listed twice, which the
        // order and district checks would let through.
        Assert.Equal(31, categories.Sum(c => c.SuperWorkerModels.Count));
    }

    /// <summary>Each case: the cards and super gems owned at level 1 (price 3 cards, 8 super gems), and what a tap on the level-up button leaves.</summary>
    public static TheoryData<int, double, int, int, double, string?, bool> LevelUpCases => new()
    {
        // Both prices met: one level, both spent.
        { 5, 500, 2, 2, 492, null, false },
        // Enough super gems, too few cards: the button says so and nothing is spent.
        { 2, 500, 1, 2, 500, "Not enough cards", false },
        // Enough cards, too few super gems: nothing is spent, the need-more-super-gems pop-up opens.
        { 5, 3, 1, 5, 3, null, true },
    };

    [Theory]
    [MemberData(nameof(LevelUpCases))]
    public void The_level_up_button_spends_both_prices_or_neither(int cards, double gems, int level, int cardsLeft, double gemsLeft, string? banner, bool needMoreGems)
    {
        // The level parameter is the level expected after the tap. The starting level is left at
        // the helper's default of 1.
        using var game = OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards, superGems: gems);
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        ScrollIntoView(game, Card(Owned));
        game.Tap(Card(Owned));
        var shown = new List<string>();
        // The subscription stands before the tap, so a banner raised during the tap is recorded.
        using var _ = game.Frames.Context.Get<PopUpBannerController>().BannerShown.Subscribe(shown.Add);
        var panel = game.Frames.Context.Get<SuperWorkerUpgradeBundle>();
        var feedback = panel.Root.GetComponent<SuperWorkerUpgradeFeedbackView>()!;

        game.Tap("Worker Info Panel/Card/Super Worker Info/Level Up Button");

        // Despite its name, the variable holds the bundle of Owned, which is R_Tony.
        var mary = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>().Single(b => b.WorkerModel.WorkerId.CurrentValue == Owned);
        // In the first case 5 - 3 leaves 2 cards and 500 - 8 leaves 492 super gems at level 2. In
        // the refused cases both balances must equal their starting values. The cast makes both
        // tuples the same type, as card amounts are doubles.
        Assert.Equal((level, (double)cardsLeft, gemsLeft),
            (mary.LevelMcBundle.Model.Level.CurrentValue, mary.CardCurrencyBundle.Model.Amount.CurrentValue,
                game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame.Amount.Value));
        // The worker starts at level 1, so level - 1 is the number of level-ups: 1 after a
        // success, 0 after a refusal.
        Assert.Equal(level - 1, feedback.FeedbackCount);
        // A null banner means that none may appear. That holds for the shortage of super gems too,
        // which is answered by the pop-up instead.
        Assert.Equal(banner == null ? [] : [banner], shown);
        Assert.Equal(needMoreGems, game.Find(_Scripts.Entities.Shop.SuperGems.NeedMoreSuperGemsLoadStep.PopUpName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.SuperWorkerRarityAndLevelAmount(WorkerRarity.Rare, level), game.TextOf("Worker Info Panel/Card/Rarity And Level"));
    }

    [Fact]
    public void A_card_follows_its_workers_cards_and_level()
    {
        // All three start at zero: no card keeps the worker locked, and no super gems keep the
        // level-up arrow off until they are earned further down.
        using var game = OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 0, level: 0, superGems: 0);
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        var card = game.Frames.Step<SuperWorkerScreenLoadStep>().Screen!.Cards.Single(c => c.WorkerId == Owned);
        // As above, the name is misleading: this is the bundle of Owned, the same worker whose
        // card is read.
        var mary = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>().Single(b => b.WorkerModel.WorkerId.CurrentValue == Owned);
        var config = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<WorkerConfig>();
        var gems = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperGemModel, SuperGemController>>();

        // Locked: level 1 in its text, no bar, the avatar grey, "Locked" shown.
        Assert.Equal("Level: 1", card.LevelText!.Value);
        Assert.False(card.CardsBarParent!.ActiveSelf);
        Assert.True(card.LockedText!.SceneObject.ActiveSelf);
        Assert.Equal(0f, card.AvatarImage!.Material!.GetFloat(SaturationMaterial.Saturation));

        // The first card unlocks it; 2 of the 3 the next level costs: a bar at two thirds in the normal colours.
        mary.CardCurrencyBundle.Controller.Earn(2, CurrencyGainLocation.UnTracked);
        // The card's view may need some frames to follow the model, so the test waits for the text
        // before it reads the bar.
        game.RunUntil("the card counts two cards", () => card.CardsText!.Value == "2/3", 30);
        Assert.Equal((true, false, 1f), (card.CardsBarParent.ActiveSelf, card.LockedText.SceneObject.ActiveSelf, card.AvatarImage.Material.GetFloat(SaturationMaterial.Saturation)));
        Assert.Equal("2/3", card.CardsText!.Value);
        // The float divisor matters, since 2 / 3 in integers would be 0. The comparison is made to
        // 3 decimal places.
        Assert.Equal(2 / 3f, card.CardsBarFillImage!.FillAmount, 3);
        Assert.Equal(config.GetCardsBarFillColor(false), card.CardsBarFillImage.Color);

        // 3 of 3: highlighted; the shine and the arrow wait for the super gems.
        mary.CardCurrencyBundle.Controller.Earn(1, CurrencyGainLocation.UnTracked);
        game.RunUntil("the bar is highlighted", () => card.CardsBarFillImage!.Color == config.GetCardsBarFillColor(true), 30);
        Assert.Equal(config.GetCardsBarFillColor(true), card.CardsBarFillImage.Color);
        // The cards now suffice, but the balance is still 0 of the 8 super gems needed, so the
        // arrow must stay hidden.
        Assert.False(card.LevelUpArrowImage!.SceneObject.ActiveSelf);
        gems.Controller.Earn(1000, CurrencyGainLocation.UnTracked);
        game.RunUntil("the level-up arrow shows", () => card.LevelUpArrowImage!.SceneObject.ActiveSelf && card.CardsBarShineParent!.ActiveSelf, 30);
        Assert.True(card.LevelUpArrowImage.SceneObject.ActiveSelf);
        Assert.True(card.CardsBarShineParent!.ActiveSelf);

        // At the maximum: a full bar with the count alone, no shine.
        mary.LevelMcBundle.Controller.SetToMaxLevel();
        // Cards earned were 2 + 1 = 3, and jumping to the maximum spends none of them, so the text
        // shows 3 with no price beside it.
        game.RunUntil("the bar is full at the maximum", () => card.CardsBarFillImage!.FillAmount == 1f && card.CardsText!.Value == LocalizationService.CardsAmount(3), 30);
        Assert.Equal(1f, card.CardsBarFillImage.FillAmount);
        Assert.Equal(LocalizationService.CardsAmount(3), card.CardsText.Value);
        // The three cards and 1000 super gems are still there, so the shine is off because of the
        // maximum level and not for lack of means.
        Assert.False(card.CardsBarShineParent.ActiveSelf);
    }
}
