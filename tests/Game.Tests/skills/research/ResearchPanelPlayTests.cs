/*
 * Drives the research panel, its status box and the completion banner in a running game session
 * and reads back what they show. Cases start past the floor tutorials, change state by tapping, by
 * editing the savegame or by setting a model's level, and let frames pass where the screen needs
 * time to follow. Views leads them to the panel, its view and the banner. Time is counted in
 * frames at 30 to the second, so 30 * 4 stands for four seconds.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Skills.Research;

/// <summary>The research panel as a player uses it: open it from the floor, start a research, cut it by video, the banner, a restart.</summary>
public class ResearchPanelPlayTests
{
    /// <summary>
    /// Looks the load step up on each call instead of keeping it, so after a Restart the caller
    /// gets the current session's views.
    /// </summary>
    private static RecipeResearchViewsLoadStep Views(GameSession game) => game.Frames.Step<RecipeResearchViewsLoadStep>();

    [Fact]
    public void A_research_started_in_the_panel_runs_at_once_is_cut_by_videos_until_done_and_the_banner_names_it_for_four_seconds()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        var model = game.Frames.Production.RecipeUpgrades[output];
        var row = "Research " + output;

        game.Tap(RecipeUpgradeButtonView.ButtonName);
        Assert.True(Views(game).Panel!.Model.Visible.CurrentValue);
        Assert.False(game.Find("Research Status").ActiveInHierarchy);

        game.Tap(row + "/Levels/Bronze Item/Upgrade Button");

        Assert.True(model.IsUpgrading.CurrentValue);
        Assert.True(game.Find("Research Status").ActiveInHierarchy);
        var timer = game.Frames.Context.Get<DistrictResearch>().Controllers[output].ResearchTimer;
        // Read once for both expectations: the shown time and the skip price derive from the same
        // remaining seconds, so no frame may pass before they are compared.
        var left = timer.TimeRemainingInSeconds.CurrentValue;
        Assert.Equal(LocalizationService.TimeWithInlineSprite(left, 3), game.TextOf("Research Status/Remaining Time"));
        Assert.Equal(LocalizationService.SupercashAmount(game.Frames.Production.SuperCashPricing.GetSkipSuperCashPrice(left)), game.TextOf("Skip Button/Price"));
        Assert.Contains(LocalizationService.ResourceSingular(output), game.TextOf("Research Status/Title"));
        Assert.False(game.Find(row + "/Levels/Silver Item/Upgrade Button").ActiveInHierarchy);   // only the next level, only while idle

        // Each video stand-in plays its countdown and takes time off until the research completes.
        for (var i = 0; i < 10 && model.IsUpgrading.CurrentValue; i++)
        {
            game.Tap("Research Video Button");
            // Six seconds: the video stand-in's countdown plays out and its time comes off the research.
            game.RunFrames(30 * 6);
        }

        // The loop also ends after ten videos, so this line tells a completed research from one
        // that ran out of tries.
        Assert.False(model.IsUpgrading.CurrentValue);
        Assert.Equal(RecipeUpgradeLevel.Bronze, model.RecipeUpgradeLevel.CurrentValue);
        Assert.True(Views(game).Banner!.Model.Visible.CurrentValue);
        Assert.Contains(LocalizationService.ResourceSingular(output), game.TextOf(RecipeUpgradedView.BannerName + "/Box/Text"));
        game.Tap(RecipeUpgradeListView.PanelName + "/Window/" + RecipeUpgradeListView.CloseButtonName);
        Assert.False(Views(game).Panel!.Model.Visible.CurrentValue);
        Assert.True(Views(game).Banner!.Model.Visible.CurrentValue);   // closing the panel leaves the banner to its time
        // An upper bound of 123 frames, four seconds and three frames of slack, counted from after
        // the panel was closed. The banner opened earlier than that, so its time ends within the
        // budget.
        game.RunUntil("the banner's time runs out", () => !Views(game).Banner!.Model.Visible.CurrentValue, 30 * 4 + 3);
        Assert.False(Views(game).Banner!.Model.Visible.CurrentValue);

        game.Restart();
        // Read from the restarted game and not from `model`, which shows that the level was saved
        // and not just held in memory.
        Assert.Equal(RecipeUpgradeLevel.Bronze, game.Frames.Production.RecipeUpgrades[output].RecipeUpgradeLevel.CurrentValue);
    }

    [Fact]
    public void With_nothing_to_research_the_panel_says_what_opens_research_in_place_of_an_empty_list_and_the_list_returns_with_a_row()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // The first factory before its research tutorial researches only the tutorial's recipe, not bought yet.
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // The tutorial state and the purchase are edited in the loaded savegame and take effect
        // through the Restart below. Both are needed: with the tutorial passed other recipes could
        // have rows, and with the recipe bought its own would.
        payload.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame.TutorialState.Value = TutorialState.BeforeTutorial;
        // Single throws unless exactly one entry matches, so a savegame without this factory fails
        // here and not later as a puzzling panel.
        var factory = payload.AllFactoriesSavegame.AllFactories.Single(f => f.Factory.Value == game.Frames.Factory);
        var tutorialRecipe = factory.AllRecipesSavegame.AllRecipes.Single(r => r.Output.Value == TutorialConstants.RecipeUpgradeTutorialResource);
        tutorialRecipe.HasPurchasedOnceOwnershipSavegame.IsPurchased.Value = false;
        game.Restart();
        // As the research row of a workstation's level panel opens it.
        Views(game).Panel!.Controller.Open();
        var empty = RecipeUpgradeListView.PanelName + "/Window/Nothing To Research";
        game.RunUntil("the research panel opens on what opens research", () => Views(game).Panel!.Model.Visible.CurrentValue && game.Find(empty).ActiveInHierarchy, 30);
        var view = Views(game).PanelView!;

        // Asks for the rows' own ActiveSelf. Rows inside a hidden list are inactive in the
        // hierarchy whatever their own state, so ActiveInHierarchy would prove nothing here.
        Assert.DoesNotContain(view.RecipeTransforms.Values, r => r.SceneObject.ActiveSelf);
        Assert.True(game.Find(empty).ActiveInHierarchy);
        Assert.False(view.ScrollView!.SceneObject.ActiveInHierarchy, "no empty grey box");
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.ResearchPanelEmptyFirstRecipe,
            LocalizationService.ResourceSingular(TutorialConstants.RecipeUpgradeTutorialResource)), game.TextOf(empty));
        var window = view.Window!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // YMin is a bottom edge, as y points up: the bottom of the text must lie above the bottom
        // of the window.
        Assert.True(window.YMin < game.Find(empty).GetComponent<Engine.UI.RectTransform>()!.ScreenRect.YMin, "the line stands inside the window");

        // Buying the tutorial's recipe opens its row.
        game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllFactories.Single(f => f.Factory.Value == game.Frames.Factory).AllRecipesSavegame.AllRecipes
            .Single(r => r.Output.Value == TutorialConstants.RecipeUpgradeTutorialResource).HasPurchasedOnceOwnershipSavegame.IsPurchased.Value = true;
        // The purchase went into the live savegame with no restart, so the row has to come from
        // the open panel reacting to it, within 30 frames.
        game.RunUntil("the bought recipe's row opens", () => !game.Find(empty).ActiveInHierarchy && view.ScrollView.SceneObject.ActiveInHierarchy, 30);
        Assert.False(game.Find(empty).ActiveInHierarchy);
        Assert.True(view.ScrollView.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The window fits its rows: the first row begins just under the description (or the status box while a research
    /// runs), the last ends just above the window's bottom, and no row is cut by the list's edges, with one row shown,
    /// with a research running, and with every recipe bought (more rows than the tallest window holds, so the list scrolls).
    /// </summary>
    [Fact]
    public void The_window_fits_its_rows_with_no_empty_band_and_no_row_cut()
    {
        const float band = 20;   // window pixels allowed between the parts
        using var game = GameSession.StartPastTheFloorTutorials();
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        game.Tap(RecipeUpgradeButtonView.ButtonName);
        var view = Views(game).PanelView!;
        Engine.Rect RectOf(Engine.SceneObject o) => o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;

        // Measures the open panel in the state the caller left it. Both modes check the gaps
        // around the list and that the window stays on the screen; `scrolls` then chooses between
        // whole rows at the resting positions and a first and last row close to the list's edges.
        void Fits(string state, bool scrolls)
        {
            // Three frames lay the panel out for the state just set.
            game.RunFrames(3);
            var window = RectOf(view.Window!.SceneObject);
            var list = RectOf(view.ScrollView!.SceneObject);
            var above = view.CurrentResearchStatusContainer!.ActiveSelf ? RectOf(game.Find("Research Status")) : RectOf(view.DescriptionText!.SceneObject);
            var rows = view.RecipeTransforms.Values.Where(r => r.SceneObject.ActiveInHierarchy).Select(r => RectOf(r.SceneObject)).ToList();
            // Guards the steps below: without a shown row there is no first or last one to
            // measure.
            Assert.NotEmpty(rows);
            // Screen rectangles have y up: a rectangle's YMax is its top.
            var first = rows.MaxBy(r => r.YMax);
            var last = rows.MinBy(r => r.YMax);
            // A gap below 0 means overlap, one above 20 an empty band. With the upper part's
            // bottom at 700, a list top at 690 gives 10 and passes, while 705 gives -5 and fails.
            Assert.InRange(above.YMin - list.YMax, 0, band);
            Assert.InRange(list.YMin - window.YMin, 0, band);
            Assert.True(window.YMin >= 0 && window.YMax <= 960, $"{state}: the window {window} leaves the screen");
            Assert.True(first.YMax <= list.YMax + 1, $"{state}: the first row {first} is cut by the list's top {list.YMax}");
            if (scrolls)
            {
                // Spans from the highest row's top to the lowest row's bottom. If the rows fitted,
                // the scroll checks below would pass without testing scrolling.
                Assert.True(rows.Max(r => r.YMax) - rows.Min(r => r.YMin) > list.Height + 1, $"{state}: the rows fit without scrolling");
                // Scrolled to either end, or with a row focused as on opening, the list shows only whole rows.
                foreach (var (at, where) in new[] { (0f, "at the end"), (1f, "at the top"), (-1f, "with a row focused") })
                {
                    // Normalized positions run upwards, 0 at the end and 1 at the top. -1 is no
                    // position; it marks the turn in which FocusRow decides where the list goes.
                    if (at >= 0) view.ScrollView.VerticalNormalizedPosition = at;
                    else view.FocusRow();
                    // Two frames bring the list to rest where it was put.
                    game.RunFrames(2);
                    // Rectangles are read again because scrolling moved them. Rows out of sight
                    // are passed over, the others must be whole to within a pixel. For a list from
                    // 100 to 400, a row from 380 to 430 is partly inside and fails, as 430 exceeds
                    // 401; a row from 405 to 455 is skipped.
                    foreach (var row in view.RecipeTransforms.Values.Where(r => r.SceneObject.ActiveInHierarchy).Select(r => RectOf(r.SceneObject)))
                        if (row.YMin < list.YMax - 1 && row.YMax > list.YMin + 1)
                            Assert.True(row.YMax <= list.YMax + 1 && row.YMin >= list.YMin - 1, $"{state} {where}: the row {row} is cut by the list {list}");
                }
                // In a scrolling list the first or last row may lie beyond the edges, so the
                // closeness checks below do not apply.
                return;
            }
            Assert.InRange(list.YMax - first.YMax, 0, band);
            Assert.InRange(last.YMin - list.YMin, 0, band);
        }

        // The order matters, as each state builds on the one before: the research started after
        // this check is not ended before the recipes are bought, so the last state combines it
        // with the longest list.
        Fits("one row", scrolls: false);
        game.Tap("Research " + output + "/Levels/Bronze Item/Upgrade Button");
        Fits("a research running", scrolls: false);
        // Buying through the live ownership models opens the rows in the panel already on screen.
        // The `as` cast passes over a row whose model is null or of another type.
        foreach (var row in view.RecipeTransforms.Values) (row.HasPurchasedOnceOwnershipModel as _Scripts.Core.Models.OwnershipModel)?.SetIsPurchased(true);
        Assert.True(view.RecipeTransforms.Values.Count(r => r.SceneObject.ActiveInHierarchy) >= 3);
        Fits("every recipe bought", scrolls: true);
    }

    [Fact]
    public void The_header_pictures_the_factory_with_its_import_resource_and_name_apart_from_the_title_and_a_running_research()
    {
        // Declared before the session so that it is disposed after it: using declarations are
        // released in reverse order, and the session is given this renderer.
        using var fonts = new Engine.Desktop.FontMeasuringRenderer();
        using var game = GameSession.StartPastTheFloorTutorials(renderer: fonts);
        var factory = game.Frames.Context.Factory;
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        game.Tap(RecipeUpgradeButtonView.ButtonName);
        game.Tap("Research " + output + "/Levels/Bronze Item/Upgrade Button");
        game.RunUntil("the research's header shows", () => Views(game).PanelView!.Header!.RegularFactoryImage!.SceneObject.ActiveInHierarchy, 30);

        var header = Views(game).PanelView!.Header!;
        var visuals = game.Project.Resolve<VisualsForAllFactoriesConfig>();
        Assert.True(header.RegularFactoryImage!.SceneObject.ActiveInHierarchy);
        Assert.False(header.EventFactoryImage!.SceneObject.ActiveInHierarchy);
        // Compares by reference with the sprite library's entry for this factory, so another
        // factory's picture fails even if both are loaded.
        Assert.Same(Engine.Rendering.SpriteLibrary.Get(visuals.GetFactoryImage(factory)), header.RegularFactoryImage.Sprite);
        Assert.True(header.BubbleImage!.SceneObject.ActiveInHierarchy);
        var import = game.Frames.Production.Resources.GetImportResourceForFactory(factory);
        Assert.NotNull(header.ResourceImage!.Sprite);
        // The import resource is pictured at the Base level, although the research under way is
        // for Bronze.
        Assert.Equal(header.ResourceImage.Sprite, header.ResourceIconsService!.GetSpecificResourceSprite(import, RecipeUpgradeLevel.Base).Load());
        Assert.Equal(LocalizationService.Factory(factory), header.FactoryNameText!.Value);
        // The whole drawn scene is checked and then narrowed to faults that name the panel, so a
        // fault on the floor behind it does not fail this case.
        var faults = LayoutCheck.Faults(Engine.UI.DrawnScene.Collect(game.Host), "the research panel with a research running", new LayoutRules())
            .Where(f => f.Contains(RecipeUpgradeListView.PanelName)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_bulk_upgrade_opens_no_banner_and_two_upgrades_within_four_seconds_show_the_second_and_close_four_seconds_after_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // Two different recipes, so the banner's text can tell whose upgrade it shows.
        var models = game.Frames.Context.Get<DistrictResearch>().Models.Values.Take(2).ToList();
        var bus = game.Project.Resolve<IEventBus>();
        var banner = Views(game).Banner!.Model;

        // An upgrade between the two events belongs to the bulk. The banner is checked after the
        // closing event, so one merely held back until that event would fail too.
        bus.Publish(new BulkUpgradeEvent(true));
        models[0].SetRecipeUpgradeLevel(RecipeUpgradeLevel.Silver);
        bus.Publish(new BulkUpgradeEvent(false));
        Assert.False(banner.Visible.CurrentValue);

        models[0].SetRecipeUpgradeLevel(RecipeUpgradeLevel.Gold);
        // The spans are the input: a second research two seconds into the first one's banner shows its own for a
        // whole banner time (four seconds), still there after three and gone a second later.
        game.RunFrames(30 * 2);
        models[1].SetRecipeUpgradeLevel(RecipeUpgradeLevel.Bronze);
        Assert.True(banner.Visible.CurrentValue);
        Assert.Contains(LocalizationService.ResourceSingular(models[1].OutputResource), game.TextOf(RecipeUpgradedView.BannerName + "/Box/Text"));
        // Three seconds after the second upgrade are five after the first, so a banner still
        // keeping the first one's time would have closed a second ago.
        game.RunFrames(30 * 3);
        Assert.True(banner.Visible.CurrentValue);
        // The second banner's four seconds end one second from here; 33 frames allow that second
        // and three frames of slack.
        game.RunUntil("the second banner closes four seconds after it showed", () => !banner.Visible.CurrentValue, 30 * 1 + 3);
        Assert.False(banner.Visible.CurrentValue);
    }
    /// <summary>
    /// From Base no item is reached yet; from Silver, reached, current and unreached items stand
    /// side by side. `next` has to be the level right above `saved`, since that is the level whose
    /// upgrade button is shown.
    /// </summary>
    [Theory]
    [InlineData(RecipeUpgradeLevel.Base, RecipeUpgradeLevel.Bronze)]
    [InlineData(RecipeUpgradeLevel.Silver, RecipeUpgradeLevel.Gold)]
    public void Level_items_frame_only_reached_levels_link_in_two_rows_and_cover_unreached_products_while_the_status_pictures_both_levels(
        RecipeUpgradeLevel saved, RecipeUpgradeLevel next)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        var model = game.Frames.Production.RecipeUpgrades[output];
        model.SetRecipeUpgradeLevel(saved);
        game.Tap(RecipeUpgradeButtonView.ButtonName);
        var row = Views(game).PanelView!.RecipeTransforms[output];
        var config = row.RecipeUpgradeConfig!;

        foreach (var item in row.Items)
        {
            var level = item.RecipeUpgradeLevel;
            // With Silver saved, Bronze and Silver are framed, Silver in the active colour and
            // Bronze in the inactive one. Gold and above have no frame, so their frame colour is
            // left unchecked.
            Assert.Equal(level <= saved, item.FrameImage!.Enabled);
            if (level <= saved) Assert.Equal(level == saved ? config.FrameActive : config.FrameInactive, item.FrameImage.Color);
            // With Silver saved, the lines of Gold, Jade and Ruby have the next-upgrade colour,
            // those of Bronze and Silver the inactive one.
            Assert.Equal(level > saved ? config.NextUpgradeLine : config.FrameInactive, item.LineColor);
            Assert.Equal(level > saved, item.ProductOverlayImage!.SceneObject.ActiveSelf);
            // Holds for reached items too: their overlay is switched off but keeps its full
            // amount.
            Assert.Equal(1f, item.ProductOverlayImage.FillAmount);
            Assert.Same(Engine.Rendering.SpriteLibrary.Get(config.GetBackgroundSprite(level)), item.ProductBackgroundImage!.Sprite);
            Assert.Same(Engine.Rendering.SpriteLibrary.Get(config.GetTooltipBubbleSprite(level)), item.TooltipBubbleImage!.Sprite);
            // Bronze, Silver, Gold on the first line, Jade and Ruby on the second: Gold leads down, the lines' last items lead nowhere on.
            Assert.Equal(level is not (RecipeUpgradeLevel.Gold or RecipeUpgradeLevel.Ruby), item.AdjacentLineImage!.SceneObject.ActiveSelf);
            Assert.Equal(level == RecipeUpgradeLevel.Gold, item.NewRowLine!.ActiveSelf);
        }

        game.Tap("Research " + output + "/Levels/" + next + " Item/Upgrade Button");
        // Three seconds into the research, whose progress is asserted.
        game.RunFrames(30 * 3);
        var timer = game.Frames.Context.Get<DistrictResearch>().Controllers[output].ResearchTimer;
        var researched = row.Items.Single(i => i.RecipeUpgradeLevel == next);
        // The bounds leave out 0 and 1: the overlay must have begun to uncover the product without
        // being gone.
        Assert.InRange(researched.ProductOverlayImage!.FillAmount, 0.01f, 0.9999f);
        // The expected amount comes from the model for the seconds the timer has left. No frame
        // passes between the two readings, so they can be compared to four decimals.
        Assert.Equal(model.GetCurrentResearchPortion(timer.TimeRemainingInSeconds.CurrentValue), researched.ProductOverlayImage.FillAmount, 4);
        Assert.All(row.Items.Where(i => i.RecipeUpgradeLevel > next), i => Assert.Equal(1f, i.ProductOverlayImage!.FillAmount));

        // The status box pictures the product at the current and at the next level; the base level has no bubble.
        var status = game.Find("Research Status").GetComponent<CurrentResearchStatusView>()!;
        // Index 0 is the level now held, index 1 the one being researched; the expectations below
        // depend on that order.
        var (current, coming) = (status.ProductLevelStatusComponents[0], status.ProductLevelStatusComponents[1]);
        Assert.Equal(saved != RecipeUpgradeLevel.Base, current.ToolTipBubbleImage.SceneObject.ActiveInHierarchy);
        Assert.True(coming.ToolTipBubbleImage.SceneObject.ActiveInHierarchy);
        Assert.Same(Engine.Rendering.SpriteLibrary.Get(config.GetBackgroundSprite(saved)), current.ProductBackgroundImage.Sprite);
        Assert.Same(Engine.Rendering.SpriteLibrary.Get(config.GetBackgroundSprite(next)), coming.ProductBackgroundImage.Sprite);
        Assert.Same(Engine.Rendering.SpriteLibrary.Get(config.GetTooltipBubbleSprite(next)), coming.ToolTipBubbleImage.Sprite);
        var icons = researched.ResourceIconLoaderService!;
        // The same resource is looked up at the held and at the researched level, since the icon
        // is chosen by resource and level together.
        Assert.Equal(icons.GetSpecificResourceSprite(output, saved).Load(), current.ProductImage.Sprite);
        Assert.Equal(icons.GetSpecificResourceSprite(output, next).Load(), coming.ProductImage.Sprite);
    }
}
