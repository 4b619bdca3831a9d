/*
 * Builds UI object trees in code. Each Build method takes an existing root, adds the view
 * component to it, creates the child graphics, texts and buttons, stores them in the view's fields
 * and returns the view. The panels start from Window, and those shown over the inventory pass
 * through OverInventory for a fader and an edge. Line, Dot and LabelOf supply the texts, novelty
 * dots and button captions. No state is kept between calls, but the order of calls inside a
 * builder matters, because sibling order decides what is drawn in front and what receives a tap.
 */
using System.Numerics;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Models.Components;
using _Scripts.Entities.Boosts.Consumables.Views;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Novelty;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>
/// The inventory's objects as built in code: the HUD button, the inventory panel with its tabs, running-boosts section
/// and item list, the boost and instant-cash items, the two use panels, the two received panels, the boost use-now
/// prompt and the boost-ended pop-in's content. Sizes are in the 1080 x 1920 reference canvas.
/// </summary>
public static class ConsumableItemsTemplates
{
    /// <summary>
    /// The builders do not apply root names such as this one, since they receive a root that
    /// already exists. The tab and use-button names, by contrast, are given to children created
    /// here.
    /// </summary>
    public const string InventoryButtonName = "Inventory Button";
    public const string InventoryPanelName = "Inventory Panel";
    public const string BoostsTabName = "Boosts Tab";
    public const string InstantCashTabName = "Instant Cash Tab";
    /// <summary>
    /// Shared by the item rows, the use panels and both use-now prompts, so it identifies a button
    /// only within one item or panel. A lookup by this name has to start from that item's or
    /// panel's root.
    /// </summary>
    public const string UseButtonName = "Use Button";
    public const string BoostUsePanelName = "Boost Use Panel";
    public const string InstantCashUsePanelName = "Instant Cash Use Panel";
    public const string BoostReceivedPanelName = "Boost Received Panel";
    public const string InstantCashReceivedPanelName = "Instant Cash Received Panel";
    public const string UseNowPromptName = "Boost Use Now Prompt";
    public const string InstantCashPromptName = "Instant Cash Use Now Prompt";
    public const string BoostEndedPopInName = "Boost Ended Pop-In";
    /// <summary>
    /// Also sets the width of the running-boosts section and, with 20 added, of the scroll list. At
    /// 880 the list is 900 wide inside the 980 window, so widening items means checking both.
    /// </summary>
    public const float ItemWidth = 880;
    public const float ItemHeight = 150;

    /// <summary>
    /// The enum member's own name becomes part of the object name, so renaming a member also
    /// changes the name that lookups must use.
    /// </summary>
    public static string BoostItemName(ConsumableBoostType type) => "Boost Item " + type;
    public static string InstantCashItemName(InstantCashItemType type) => "Instant Cash Item " + type;

    /// <summary>
    /// Children are added from back to front: glow, body, timer pill, novelty dot. The glow is 180
    /// wide and the body 156, which leaves a 12-unit rim of glow on every side.
    /// </summary>
    public static OpenConsumableItemInventoryView BuildInventoryButton(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(180, 180);
        var view = root.AddComponent<OpenConsumableItemInventoryView>();
        view.Glow = UiBuilder.CreateImage(root, "Glow", new(180, 180), Color.White, "circle");
        view.Glow.RectTransform.Stretch();
        view.Glow.RaycastTarget = false;
        var body = UiBuilder.CreateImage(root, "Body", new(156, 156), Color.White, "frame");
        body.RectTransform.Place(new(0.5f, 0.5f), new(156, 156));
        // The Button sits on the root but tints the body. Glow, icon, texts, pill and dot all have
        // raycasts turned off, so the body is left as the surface that takes the tap.
        view.Button = root.AddComponent<Button>();
        view.Button.TargetGraphic = body;
        var icon = UiBuilder.CreateImage(body.SceneObject, "Inventory Icon", new(90, 90), Color.White, "boost");
        // Place sets the size again, so the icon ends up 84 x 84 and not the 90 x 90 it was
        // created with. The same holds wherever the two sizes differ.
        icon.RectTransform.Place(new(0.5f, 1), new(84, 84), new(0, -12), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.Label = Line(body.SceneObject, "Inventory Label", 28, new(150, 40), new(0, 8), new(0.5f, 0), true);
        var pill = UiBuilder.CreateImage(root, "Boost Timer", new(180, 50), Color.FromBytes(0x22, 0x2B, 0x36).WithAlpha(0.85f), "frame");
        // Bottom anchor and bottom pivot with y = 182 put the pill just above the 180-high button:
        // it spans 182 to 232, outside the root's own rectangle.
        pill.RectTransform.Place(new(0.5f, 0), new(180, 50), new(0, 182), new(0.5f, 0));
        pill.RaycastTarget = false;
        view.TimerGroup = pill.SceneObject;
        view.TimerText = Line(pill.SceneObject, "Boost Timer Text", 30, new(170, 44), new(0, 0), new(0.5f, 0.5f), true);
        // Line colours its text with the dark ink, which would be hard to read on the dark pill,
        // so the colour is replaced here.
        view.TimerText.Color = Color.White;
        view.NoveltyDot = Dot(root, new(1, 1), new(-16, -16));
        return view;
    }

    public static ConsumableItemInventoryView BuildInventoryPanel(SceneObject root, int sortingOrder)
    {
        // Its top stays where the full window's would be, so the tabs keep their place while the window fits its items.
        var full = ConsumableItemInventoryView.FittedWindowHeight(ConsumableItemInventoryView.FullListHeight);
        var window = Window(root, sortingOrder, new(980, full));
        // With the pivot on the top edge, a later change of height moves just the bottom edge. If
        // the full height were 1000, the top would sit at +500; shrinking to 600 keeps it at +500,
        // while a centred pivot would drop it to +300.
        window.Place(new(0.5f, 0.5f), new(980, full), new(0, full / 2), new(0.5f, 1));
        var w = window.SceneObject;
        var view = root.AddComponent<ConsumableItemInventoryView>();
        view.Header = Line(w, "Inventory Header", 52, new(900, 90), new(0, -30), new(0.5f, 1), true);
        var tabs = view.TabsView = root.AddComponent<ConsumableItemInventoryTabsView>();
        // The tabs carry their own canvases, so the tabs view gets the panel's sorting order as
        // the base from which to order them.
        tabs.TabSortingBase = sortingOrder;
        tabs.TabsConfig = new TabsConfig { ActiveTabSprite = SpriteLibrary.Get("button"), InactiveTabSprite = SpriteLibrary.Get("button_grey") };
        // A tab: its background (the tab sprite) takes the taps; its content (icon, title and novelty dot) sits lower
        // on the tab not selected, and the selected tab's icon is taller.
        foreach (var (category, name, x, icon) in new[]
                 {
                     (ConsumableItemCategory.ConsumableBoosts, BoostsTabName, -225f, "boost"),
                     (ConsumableItemCategory.InstantCashItems, InstantCashTabName, 225f, "Cash_F1"),
                 })
        {
            // Tabs 430 wide centred at -225 and 225 span -440 to -10 and 10 to 440: a gap of 20
            // between them and 880 overall, the same as the item width.
            var tab = RectTransform.Create(name, w).Place(new(0.5f, 1), new(430, TabHeight), new(x, -130), new(0.5f, 1));
            var canvas = tab.SceneObject.AddComponent<Canvas>();
            // An overriding canvas lets a tab be ordered in front of or behind its neighbours
            // regardless of its place in the hierarchy. The order itself is not set here; the
            // canvas is handed to the tabs view through the tab setting.
            canvas.OverrideSorting = true;
            var background = UiBuilder.CreateImage(tab.SceneObject, "Tab Background", new(430, TabHeight), Color.White, "button_grey");
            background.Type = ImageType.Sliced;
            background.RectTransform.Stretch();
            var button = background.SceneObject.AddComponent<Button>();
            button.TargetGraphic = background;
            // Content is a sibling of the background, not its child, so it can shift up or down
            // while the tap area stays still. Its icon, title and dot ignore raycasts, so taps on
            // them reach the background's button.
            var content = RectTransform.Create("Tab Content", tab.SceneObject).Place(new(0.5f, 1), new(430, TabHeight), new(0, TabsConfig.DefaultContentOffset), new(0.5f, 1));
            var iconImage = UiBuilder.CreateImage(content.SceneObject, "Tab Icon", new(48, TabsConfig.DefaultTabImageHeight), Color.White, icon);
            // The pivot is at the middle of the left edge, so a taller icon grows equally up and
            // down and keeps its left side. It ends at 28 + 48 = 76, and the title starts at 86.
            iconImage.RectTransform.Place(new(0, 0.5f), new(48, TabsConfig.DefaultTabImageHeight), new(28, 0), new(0, 0.5f));
            iconImage.PreserveAspect = true;
            iconImage.RaycastTarget = false;
            tabs.TabTitles.Add((category, Line(content.SceneObject, "Tab Title", 36, new(330, 70), new(86, 0), new(0, 0.5f), true, TextAnchor.MiddleLeft)));
            tabs.Tabs.Add(new ConsumableItemInventoryTabsView.ConsumableItemCategoryTabSetting(category, content, iconImage, canvas, button, background));
            var dot = Dot(content.SceneObject, new(1, 1), new(-10, -10));
            // The else branch takes whatever is not the boosts category. That suits the two tabs
            // listed above; a third tab would need its own branch, or its dot would replace the
            // instant-cash one.
            if (category == ConsumableItemCategory.ConsumableBoosts) view.BoostsNovelty = dot;
            else view.InstantCashNovelty = dot;
        }
        // Under the tabs, the selected tab's name heads its items.
        tabs.Header = Line(w, "Tab Header", 40, new(900, 60), new(0, -240), new(0.5f, 1), true);
        const float listHeight = ConsumableItemInventoryView.FullListHeight;
        var scroll = UiBuilder.CreateScrollView(w, "Inventory Items", new(ItemWidth + 20, listHeight), Color.Clear);
        // The offset from the top anchor is negative because y grows upwards, so ListTop is a
        // distance down from the window's top edge.
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(ItemWidth + 20, listHeight), new(0, -ConsumableItemInventoryView.ListTop), new(0.5f, 1));
        view.Window = window;
        view.ItemsList = scroll;
        var column = scroll.Content!.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 14;
        // With child control off, the items keep the sizes their builders gave them, and the
        // column just positions them. Three 150-high items with two gaps of 14 take 478.
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildAlignment = TextAnchor.UpperCenter;
        // The scrolled content must take its height from the column's items; otherwise adding or
        // removing items would not change how far the list scrolls.
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // The running boosts head the boosts' items in the same list.
        view.ActiveBoostsSectionParent = scroll.Content.Transform;
        // Both parents are the same transform, so sibling order alone keeps the running-boosts
        // section above the items. Code that clears or reorders the children of one also touches
        // the other.
        view.InventoryItemsParent = scroll.Content.Transform;
        view.CloseButton = CloseButton(w, "Close Inventory Button");
        return view;
    }

    /// <summary>
    /// Tabs start 130 below the window's top, so at this height they end at 230, and the tab header
    /// begins at 240. A taller tab eats into that gap of 10.
    /// </summary>
    public const float TabHeight = 100;

    /// <summary>
    /// Builds two alternative bodies at the same spot below the section header: the totals with
    /// their rows, and the notice for no running boost. Neither is hidden here, so the view has to
    /// show one and hide the other through ActiveGroup and InactiveGroup.
    /// </summary>
    public static ConsumableBoostActiveListView BuildActiveSection(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        // The starting height fits the header plus the no-boost notice. The border image is on the
        // root, so it follows whatever height the root is given later.
        rect.SizeDelta = new(ItemWidth, ConsumableBoostActiveListView.HeaderHeight + ConsumableBoostActiveListView.InactiveHeight);
        var view = root.AddComponent<ConsumableBoostActiveListView>();
        var border = root.AddComponent<Image>().WithSprite("frame");
        border.Type = ImageType.Sliced;
        view.Border = border;
        view.SectionLabel = Line(root, "Active Boost Label", 36, new(860, 50), new(0, -14), new(0.5f, 1), true);
        // The 2000 height is just room for rows to extend downwards from the pinned top edge; it
        // does not affect the section's own height, which is the root's.
        var active = RectTransform.Create("Running Boosts", root).Place(new(0.5f, 1), new(ItemWidth, 2000), new(0, -ConsumableBoostActiveListView.HeaderHeight), new(0.5f, 1));
        view.ActiveGroup = active.SceneObject;
        view.TotalFactorText = Line(active.SceneObject, "Total Factor Text", 56, new(300, 80), new(30, 0), new(0, 1), true, TextAnchor.MiddleLeft);
        view.TotalTimeText = Line(active.SceneObject, "Total Time Text", 38, new(480, 80), new(-30, 0), new(1, 1), false, TextAnchor.MiddleRight);
        // Anchor and pivot are both top left, so rows can be placed by plain offsets from that
        // corner. The width is 880 - 60 = 820, a margin of 30 on both sides, and the rows start
        // below the totals.
        view.ItemParent = RectTransform.Create("Running Boost Rows", active.SceneObject)
            .Place(new(0, 1), new(ItemWidth - 60, 1900), new(30, -ConsumableBoostActiveListView.TotalsHeight), new(0, 1));
        var inactive = RectTransform.Create("No Running Boost", root).Place(new(0.5f, 1), new(ItemWidth, ConsumableBoostActiveListView.InactiveHeight),
            new(0, -ConsumableBoostActiveListView.HeaderHeight), new(0.5f, 1));
        view.InactiveGroup = inactive.SceneObject;
        view.InactiveLabel = Line(inactive.SceneObject, "Inactive Label", 40, new(840, 56), new(0, 0), new(0.5f, 1), true);
        view.HintLabel = Line(inactive.SceneObject, "Select A Boost Label", 32, new(840, 50), new(0, 16), new(0.5f, 0));
        return view;
    }

    /// <summary>A running boost's row: its icon, its factor and its time left.</summary>
    public static ConsumableBoostActiveItemView BuildActiveItem(SceneObject root)
    {
        // A sign and its row together fill the 820 of the row parent exactly, so a wider sign
        // makes the row narrower by the same amount.
        const float width = ItemWidth - 60 - ConsumableBoostActiveListView.SignWidth;
        // The 8 taken off the row height becomes the visible gap when successive rows are stepped
        // by RowHeight. The separator uses the same height so that the sign lines up with its row.
        const float height = ConsumableBoostActiveListView.RowHeight - 8;
        // The row is created at the parent's top-left corner; whoever adds it must move it to its
        // own place.
        root.AddComponent<RectTransform>().Place(new(0, 1), new(width, height), Vector2.Zero, new(0, 1));
        root.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        var view = root.AddComponent<ConsumableBoostActiveItemView>();
        view.Icon = UiBuilder.CreateImage(root, "Boost Icon", new(56, 56), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0, 0.5f), new(56, 56), new(14, 0), new(0, 0.5f));
        view.Icon.PreserveAspect = true;
        view.Icon.RaycastTarget = false;
        view.FactorText = Line(root, "Factor Text", 44, new(240, height), new(86, 0), new(0, 0.5f), true, TextAnchor.MiddleLeft);
        // The factor box ends at 86 + 240 = 326 and this one starts 380 from the right edge, so
        // the two stay apart while the row is at least 706 wide, that is, while SignWidth is at
        // most 114.
        view.TimeText = Line(root, "Time Text", 34, new(360, height), new(-20, 0), new(1, 0.5f), false, TextAnchor.MiddleRight);
        return view;
    }

    /// <summary>The sign before a running boost's row.</summary>
    public static ActiveItemsListSeparatorView BuildActiveItemSeparator(SceneObject root)
    {
        root.AddComponent<RectTransform>().Place(new(0, 1), new(ConsumableBoostActiveListView.SignWidth, ConsumableBoostActiveListView.RowHeight - 8), Vector2.Zero, new(0, 1));
        var view = root.AddComponent<ActiveItemsListSeparatorView>();
        view.SignText = Line(root, "Sign", 52, new(ConsumableBoostActiveListView.SignWidth, ConsumableBoostActiveListView.RowHeight - 8), Vector2.Zero, new(0.5f, 0.5f), true);
        return view;
    }

    /// <summary>
    /// ItemFrame returns the root itself, so frame and root are one object here. Across the 880
    /// width the icon takes 20 to 130, the texts start at 150, the amount takes 400 to 600 and the
    /// use button 630 to 860.
    /// </summary>
    public static ConsumableBoostInventoryItemView BuildBoostItem(SceneObject root)
    {
        var frame = ItemFrame(root);
        var view = root.AddComponent<ConsumableBoostInventoryItemView>();
        view.Icon = UiBuilder.CreateImage(frame, "Boost Icon", new(110, 110), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0, 0.5f), new(110, 110), new(20, 0), new(0, 0.5f));
        view.FactorText = Line(frame, "Factor Text", 52, new(200, 70), new(150, -14), new(0, 1), true, TextAnchor.MiddleLeft);
        // Anchored to the bottom-left corner while the factor hangs from the top-left one, so the
        // two lines stay against their own edges if ItemHeight changes.
        view.DurationText = Line(frame, "Duration Text", 34, new(320, 50), new(150, 16), new(0, 0), false, TextAnchor.MiddleLeft);
        view.AmountText = Line(frame, "Amount Text", 32, new(200, 50), new(-280, 0), new(1, 0.5f), true);
        view.UseButton = UseButton(frame, out var label);
        view.UseLabel = label;
        NoveltyBadge(root, frame);
        root.AddComponent<ConsumableItemVisibilityView>();
        return view;
    }

    /// <summary>
    /// The item's "new" badge at its frame's corner: it counts as seen when the item is hidden again (the inventory
    /// closes or another tab is chosen) after the player had it on screen.
    /// </summary>
    private static void NoveltyBadge(SceneObject root, SceneObject frame)
    {
        var badge = root.AddComponent<NoveltyReminderView>();
        badge.NoveltyReminderSeenAction = NoveltyReminderSeenAction.OnBecameHidden;
        // The dot starts hidden, as Dot creates it, and is handed to the reminder component, which
        // holds the reference for showing it.
        badge.NoveltyReminderObject = Dot(frame, new(0, 1), new(8, -8));
    }

    /// <summary>
    /// Uses the same columns as the boost row, so the two kinds of item line up across tabs. The
    /// cash text gets a wider box and a smaller font than the boost factor, as amounts can run
    /// longer.
    /// </summary>
    public static InstantCashInventoryItemView BuildInstantCashItem(SceneObject root)
    {
        var frame = ItemFrame(root);
        var view = root.AddComponent<InstantCashInventoryItemView>();
        view.Icon = UiBuilder.CreateImage(frame, "Instant Cash Icon", new(110, 110), Color.White, "Cash_F1");
        view.Icon.RectTransform.Place(new(0, 0.5f), new(110, 110), new(20, 0), new(0, 0.5f));
        view.CashText = Line(frame, "Cash Text", 44, new(360, 64), new(150, -16), new(0, 1), true, TextAnchor.MiddleLeft);
        view.DurationText = Line(frame, "Duration Text", 34, new(320, 50), new(150, 16), new(0, 0), false, TextAnchor.MiddleLeft);
        view.AmountText = Line(frame, "Amount Text", 32, new(200, 50), new(-280, 0), new(1, 0.5f), true);
        view.UseButton = UseButton(frame, out var label);
        view.UseLabel = label;
        NoveltyBadge(root, frame);
        root.AddComponent<ConsumableItemVisibilityView>();
        return view;
    }

    public const string OpenShopButtonName = "Open Shop Button";

    /// <summary>
    /// The category's member name is appended, giving for example "Open Shop Item
    /// ConsumableBoosts", so the shop rows of the two tabs have different names.
    /// </summary>
    public static string OpenShopItemName(ConsumableItemCategory category) => "Open Shop Item " + category;

    /// <summary>
    /// A row with the same frame, icon and button positions as the other items, but without an
    /// amount or a novelty badge. The icon is not passed to the view; the button and its label are.
    /// </summary>
    public static ConsumableItemOpenShopItemView BuildOpenShopItem(SceneObject root)
    {
        var frame = ItemFrame(root);
        var view = root.AddComponent<ConsumableItemOpenShopItemView>();
        var icon = UiBuilder.CreateImage(frame, "Shop Icon", new(110, 110), Color.White, "chest");
        icon.RectTransform.Place(new(0, 0.5f), new(110, 110), new(20, 0), new(0, 0.5f));
        var button = UiBuilder.CreateButton(frame, OpenShopButtonName, "", new(230, 110), "ButtonGreen", 40);
        button.GetComponent<RectTransform>()!.Place(new(1, 0.5f), new(230, 110), new(-20, 0), new(1, 0.5f));
        view.OpenShopButton = button;
        view.Label = LabelOf(button);
        root.AddComponent<ConsumableItemVisibilityView>();
        return view;
    }

    public static ConsumableBoostConsumptionView BuildBoostUsePanel(SceneObject root, int sortingOrder)
    {
        // Window has to run first, as the inner call does, because OverInventory reads the
        // window's size and sibling index. From here on content goes into the window object, while
        // components go on the root.
        var w = OverInventory(root, Window(root, sortingOrder, new(900, 1080))).SceneObject;
        var view = root.AddComponent<ConsumableBoostConsumptionView>();
        view.Title = Line(w, "Title", 56, new(820, 90), new(0, -30), new(0.5f, 1), true);
        view.Icon = UiBuilder.CreateImage(w, "Boost Icon", new(150, 150), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(150, 150), new(-130, -140), new(0.5f, 1));
        // Icon and factor stand side by side: the icon spans -205 to -55 from the centre line and
        // the factor box -10 to 230.
        view.FactorText = Line(w, "Factor Text", 64, new(240, 90), new(110, -170), new(0.5f, 1), true);
        view.DurationText = Line(w, "Duration Text", 40, new(820, 60), new(0, -310), new(0.5f, 1));
        view.EffectText = Line(w, "Effect Text", 36, new(820, 110), new(0, -380), new(0.5f, 1));
        view.StackingText = Line(w, "Stacking Text", 34, new(820, 110), new(0, -500), new(0.5f, 1));
        // The strip's widgets reach 350 up from the bottom of the 1080-high window, that is, up to
        // 730 below its top. The stacking text ends at 610, so 120 is free between them.
        view.Strip = Strip(root, w);
        view.CloseButton = CloseCorner(w, "Close Use Panel Button");
        return view;
    }

    /// <summary>
    /// The window has the same size as the boost use panel, so the shared strip lands in the same
    /// place. The icon is centred because no factor stands beside it.
    /// </summary>
    public static InstantCashItemConsumptionView BuildInstantCashUsePanel(SceneObject root, int sortingOrder)
    {
        var w = OverInventory(root, Window(root, sortingOrder, new(900, 1080))).SceneObject;
        var view = root.AddComponent<InstantCashItemConsumptionView>();
        view.Title = Line(w, "Title", 56, new(820, 90), new(0, -30), new(0.5f, 1), true);
        view.Icon = UiBuilder.CreateImage(w, "Instant Cash Icon", new(160, 160), Color.White, "Cash_F1");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(160, 160), new(0, -140), new(0.5f, 1));
        view.DurationText = Line(w, "Duration Text", 40, new(820, 60), new(0, -320), new(0.5f, 1));
        view.TotalCashText = Line(w, "Total Cash Text", 64, new(820, 90), new(0, -400), new(0.5f, 1), true);
        view.Strip = Strip(root, w);
        view.CloseButton = CloseCorner(w, "Close Use Panel Button");
        return view;
    }

    public static ConsumableBoostReceivedView BuildBoostReceivedPanel(SceneObject root, int sortingOrder)
    {
        var window = Window(root, sortingOrder, new(860, 900));
        var w = window.SceneObject;
        var view = root.AddComponent<ConsumableBoostReceivedView>();
        // The continue area must come before OverInventory, since both push an object to the back
        // and the last one ends up hindmost. The result is fader, continue area, edge, window. In
        // the reverse order the fader would lie in front of the continue area and take its taps.
        view.ContinueButton = ContinueArea(root, w);
        // Under the continue area, which takes a tap anywhere.
        OverInventory(root, window);
        view.Headline = Line(w, "Headline", 52, new(800, 90), new(0, -30), new(0.5f, 1), true);
        view.Shine = UiBuilder.CreateImage(w, "Shine", new(260, 260), Color.White, "circle");
        // Shine and icon share a centre: 130 + 260 / 2 and 175 + 170 / 2 are both 260 below the
        // window's top. Moving or resizing one means adjusting the other.
        view.Shine.RectTransform.Place(new(0.5f, 1), new(260, 260), new(0, -130), new(0.5f, 1));
        view.Shine.RaycastTarget = false;
        view.Icon = UiBuilder.CreateImage(w, "Boost Icon", new(170, 170), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(170, 170), new(0, -175), new(0.5f, 1));
        // Images in this window must ignore raycasts, or a tap on them would stop there and not
        // reach the continue area behind.
        view.Icon.RaycastTarget = false;
        view.FactorText = Line(w, "Factor Text", 60, new(400, 80), new(0, -400), new(0.5f, 1), true);
        view.Description = Line(w, "Description", 38, new(800, 60), new(0, -490), new(0.5f, 1));
        view.RarityText = Line(w, "Rarity Text", 38, new(800, 60), new(0, -560), new(0.5f, 1), true);
        view.TapToContinue = Line(w, "Tap To Continue", 34, new(800, 60), new(0, 40), new(0.5f, 0));
        // Line creates the text empty; binding it to the localization component is what ties the
        // caption to its source, separately from the received view.
        root.AddComponent<TapToContinueLocalizationView>().Bind(view.TapToContinue);
        return view;
    }

    public static InstantCashItemReceivedView BuildInstantCashReceivedPanel(SceneObject root, int sortingOrder)
    {
        var window = Window(root, sortingOrder, new(860, 820));
        var w = window.SceneObject;
        var view = root.AddComponent<InstantCashItemReceivedView>();
        // Built before OverInventory for the same reason as in the boost panel: the fader then
        // ends up behind the tap area.
        view.ContinueButton = ContinueArea(root, w);
        // Under the continue area, which takes a tap anywhere.
        OverInventory(root, window);
        view.Headline = Line(w, "Headline", 52, new(800, 90), new(0, -30), new(0.5f, 1), true);
        view.Icon = UiBuilder.CreateImage(w, "Instant Cash Icon", new(180, 180), Color.White, "Cash_F1");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(180, 180), new(0, -140), new(0.5f, 1));
        view.Icon.RaycastTarget = false;
        // This is the icon's own transform and not a copy of its position, so the particles'
        // origin follows the icon if it moves.
        view.ParticlesOrigin = view.Icon.RectTransform;
        view.DurationText = Line(w, "Duration Text", 40, new(800, 60), new(0, -350), new(0.5f, 1));
        view.CountText = Line(w, "Count Text", 44, new(800, 70), new(0, -430), new(0.5f, 1), true);
        // The caption goes just to the localization component here; the received view gets no
        // reference to it.
        root.AddComponent<TapToContinueLocalizationView>().Bind(Line(w, "Tap To Continue", 34, new(800, 60), new(0, 40), new(0.5f, 0)));
        return view;
    }

    public static ConsumableBoostBuyConfirmationView BuildUseNowPrompt(SceneObject root, int sortingOrder)
    {
        var w = Window(root, sortingOrder, new(860, 900)).SceneObject;
        // The prompt opens over other panels (the shop): its own fader dims them and takes the taps meant for them.
        var fader = UiBuilder.CreateImage(root, "Fader", new(1080, 1920), Color.Black.WithAlpha((float)PanelController.DarkFaderOpacity));
        // Stretching replaces the 1080 x 1920 size, so the fader covers the root even when the
        // screen's proportions differ from the reference canvas.
        fader.RectTransform.Stretch();
        // A new child is added in front of the window. Without this move the fader would cover the
        // prompt and take the taps meant for its buttons.
        fader.Transform.SetAsFirstSibling();
        var view = root.AddComponent<ConsumableBoostBuyConfirmationView>();
        view.Title = Line(w, "Title", 56, new(800, 90), new(0, -30), new(0.5f, 1), true);
        view.Icon = UiBuilder.CreateImage(w, "Boost Icon", new(170, 170), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(170, 170), new(-120, -140), new(0.5f, 1));
        view.FactorText = Line(w, "Factor Text", 64, new(240, 90), new(120, -180), new(0.5f, 1), true);
        view.DurationText = Line(w, "Duration Text", 40, new(800, 60), new(0, -340), new(0.5f, 1));
        view.DescriptionText = Line(w, "Description", 36, new(800, 120), new(0, -410), new(0.5f, 1));
        var use = UiBuilder.CreateButton(w, UseButtonName, "", new(340, 120), "button", 44);
        // The two buttons are 340 wide and centred at 190 and -190, so they leave 40 between them
        // and 70 to either side of the 860-wide window.
        use.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(190, 60), new(0.5f, 0));
        view.UseButton = use;
        view.UseLabel = LabelOf(use);
        var later = UiBuilder.CreateButton(w, "Later Button", "", new(340, 120), "button_grey", 44);
        later.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(-190, 60), new(0.5f, 0));
        view.LaterButton = later;
        view.LaterLabel = LabelOf(later);
        return view;
    }

    /// <summary>A boost kind as a shop item: a card with the icon, the factor and duration, the owned amount, the event banner and the price button.</summary>
    public static ConsumableBoostItemView BuildShopItem(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(300, 440);
        root.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        var view = root.AddComponent<ConsumableBoostItemView>();
        // Occupies 12 to 52 below the card's top, which is exactly the area the 52-high event
        // banner covers. The banner is created later and so draws over this label while it is
        // shown.
        view.UseLabel = Line(root, "Use Label", 28, new(280, 40), new(0, -12), new(0.5f, 1));
        view.Icon = UiBuilder.CreateImage(root, "Boost Icon", new(120, 120), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(120, 120), new(0, -56), new(0.5f, 1));
        view.FactorText = Line(root, "Factor Text", 48, new(280, 60), new(0, -180), new(0.5f, 1), true);
        view.DurationText = Line(root, "Duration Text", 30, new(280, 44), new(0, -236), new(0.5f, 1));
        view.AmountText = Line(root, "Amount Text", 28, new(280, 40), new(0, -280), new(0.5f, 1));
        var banner = UiBuilder.CreateImage(root, "Event Banner", new(300, 44), Color.FromBytes(0xFF, 0x8C, 0x1A), "frame");
        banner.RectTransform.Place(new(0.5f, 1), new(300, 52), new(0, 0), new(0.5f, 1));
        banner.RaycastTarget = false;
        // The view gets the whole banner object, so switching it off removes the strip and its
        // text together. It is left active here.
        view.Banner = banner.SceneObject;
        view.BannerText = Line(banner.SceneObject, "Event Banner Text", 26, new(290, 40), new(0, 0), new(0.5f, 0.5f), true);
        view.BannerText.Color = Color.White;
        var buy = UiBuilder.CreateButton(root, "Purchase Button", "", new(260, 90), "button", 34);
        buy.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(260, 90), new(0, 16), new(0.5f, 0));
        // The button's own object serves as its parent reference, so deactivating it hides the
        // button together with its price. The button's top is 334 below the card's top, 14 under
        // the amount text.
        view.PurchaseButtonParent = buy.SceneObject;
        view.PurchaseButton = buy;
        view.PriceText = LabelOf(buy);
        return view;
    }

    /// <summary>
    /// Follows the boost prompt's layout, with the same window width and the same button positions,
    /// but with a cash amount under a centred icon where the boost prompt has a factor beside it.
    /// </summary>
    public static InstantCashItemReceiveView BuildInstantCashPrompt(SceneObject root, int sortingOrder)
    {
        var w = Window(root, sortingOrder, new(860, 820)).SceneObject;
        var view = root.AddComponent<InstantCashItemReceiveView>();
        view.Title = Line(w, "Title", 56, new(800, 90), new(0, -30), new(0.5f, 1), true);
        view.Icon = UiBuilder.CreateImage(w, "Instant Cash Icon", new(170, 170), Color.White, "Cash_F1");
        view.Icon.RectTransform.Place(new(0.5f, 1), new(170, 170), new(0, -140), new(0.5f, 1));
        view.CashText = Line(w, "Cash Text", 60, new(800, 80), new(0, -330), new(0.5f, 1), true);
        view.DurationText = Line(w, "Duration Text", 40, new(800, 60), new(0, -420), new(0.5f, 1));
        var use = UiBuilder.CreateButton(w, UseButtonName, "", new(340, 120), "button", 44);
        use.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(190, 60), new(0.5f, 0));
        view.UseButton = use;
        view.UseLabel = LabelOf(use);
        var later = UiBuilder.CreateButton(w, "Later Button", "", new(340, 120), "button_grey", 44);
        later.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(340, 120), new(-190, 60), new(0.5f, 0));
        view.LaterButton = later;
        view.LaterLabel = LabelOf(later);
        return view;
    }

    public static ActiveBoostEndedPopUpItemView BuildBoostEndedItem(SceneObject root)
    {
        // The root fills whatever holds it, so the size comes from the parent. The texts need 750
        // from the right and the icon 140 from the left, so a parent under 890 wide makes them
        // overlap; one under 180 high makes title and message overlap.
        root.AddComponent<RectTransform>().Stretch();
        var view = root.AddComponent<ActiveBoostEndedPopUpItemView>();
        var icon = UiBuilder.CreateImage(root, "Warning Icon", new(120, 120), Color.White, "boost");
        icon.RectTransform.Place(new(0, 0.5f), new(120, 120), new(20, 0), new(0, 0.5f));
        view.WarningIcon = icon;
        view.Title = Line(root, "Title", 44, new(740, 70), new(-10, -20), new(1, 1), true, TextAnchor.MiddleLeft);
        view.Message = Line(root, "Message", 34, new(740, 70), new(-10, 20), new(1, 0), false, TextAnchor.MiddleLeft);
        return view;
    }

    /// <summary>
    /// Sets up a root as a panel with its own canvas and returns the inner window, not the root.
    /// The sorting order decides which panel is drawn over which. Callers add their content to the
    /// window, and ContinueArea relies on the Image added to it here.
    /// </summary>
    private static RectTransform Window(SceneObject root, int sortingOrder, Vector2 size)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), size);
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        return window;
    }

    /// <summary>
    /// A window that opens over the inventory: a dark fader dims the inventory and takes the taps meant for it, and an
    /// edge sets the window off from the inventory's window of the same colour.
    /// </summary>
    private static RectTransform OverInventory(SceneObject root, RectTransform window)
    {
        var fader = UiBuilder.CreateImage(root, "Fader", new(1080, 1920), Color.Black.WithAlpha((float)PanelController.DarkFaderOpacity));
        fader.RectTransform.Stretch();
        fader.Transform.SetAsFirstSibling();
        // The edge is 16 larger than the window in both directions, so 8 shows on every side: a
        // 900 x 1080 window gets a 916 x 1096 edge. It is a sibling sized once, so it does not
        // follow a later resize of the window.
        var edge = UiBuilder.CreateImage(root, "Edge", window.SizeDelta + new Vector2(2 * EdgeWidth), SpriteLibrary.Ink, "panel");
        edge.Type = ImageType.Sliced;
        edge.RectTransform.Place(new(0.5f, 0.5f), window.SizeDelta + new Vector2(2 * EdgeWidth));
        // A tap on the visible rim passes through to what lies behind it: the fader, or the
        // continue area in the received panels.
        edge.RaycastTarget = false;
        // Taking the window's index pushes the window one step forward, so the edge lands directly
        // behind it: fader, window, edge becomes fader, edge, window. The index is read after the
        // fader has moved, since that move shifts it.
        edge.Transform.SetSiblingIndex(window.Transform.GetSiblingIndex());
        return window;
    }

    private const float EdgeWidth = 8;

    /// <summary>
    /// Turns the root into the item's frame and returns that same object. The size set here is what
    /// the inventory list uses, because its column does not resize its children.
    /// </summary>
    private static SceneObject ItemFrame(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(ItemWidth, ItemHeight);
        root.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        return root;
    }

    /// <summary>
    /// The label is handed out separately because the caption is created empty and the view fills
    /// it through its own field.
    /// </summary>
    private static Button UseButton(SceneObject item, out Text label)
    {
        var use = UiBuilder.CreateButton(item, UseButtonName, "", new(230, 110), "button", 40);
        use.GetComponent<RectTransform>()!.Place(new(1, 0.5f), new(230, 110), new(-20, 0), new(1, 0.5f));
        label = LabelOf(use);
        return use;
    }

    /// <summary>
    /// Adds the amount picker and use button shared by both use panels: the component goes on the
    /// root, the widgets into the window's lower part. Minus and plus have their inner edges at 185
    /// from the centre and the amount box ends at 150, leaving 35 on both sides.
    /// </summary>
    private static ItemConsumptionView Strip(SceneObject root, SceneObject window)
    {
        var strip = root.AddComponent<ItemConsumptionView>();
        var minus = UiBuilder.CreateButton(window, "Minus Button", "-", new(130, 120), "button_grey", 60);
        minus.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(130, 120), new(-250, 230), new(0.5f, 0));
        var plus = UiBuilder.CreateButton(window, "Plus Button", "+", new(130, 120), "button_grey", 60);
        plus.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(130, 120), new(250, 230), new(0.5f, 0));
        strip.MinusButton = minus;
        strip.PlusButton = plus;
        strip.AmountText = Line(window, "Amount To Use Text", 60, new(300, 100), new(0, 240), new(0.5f, 0), true);
        var use = UiBuilder.CreateButton(window, UseButtonName, "", new(460, 130), "button", 40);
        use.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(460, 130), new(0, 60), new(0.5f, 0));
        var label = LabelOf(use);
        // The button carries two lines, so its caption is moved from its default place to the top.
        // In the 130-high button it spans 62 to 122 from the bottom, and the amount line below
        // spans 10 to 60.
        label.RectTransform.Place(new(0.5f, 1), new(440, 60), new(0, -8), new(0.5f, 1));
        strip.UseButton = use;
        strip.UseLabel = label;
        strip.UseAmountText = Line(use.SceneObject, "Use Amount Text", 32, new(440, 50), new(0, 10), new(0.5f, 0), true);
        strip.UseAmountText.Color = Color.White;
        return strip;
    }

    /// <summary>
    /// Builds the button from bare components, without a text child, so LabelOf cannot be used on
    /// it: there is no first child to read.
    /// </summary>
    private static Button CloseCorner(SceneObject window, string name)
    {
        var close = RectTransform.Create(name, window).Place(new(1, 1), new(100, 100), new(-20, -20), new(1, 1));
        var image = close.SceneObject.AddComponent<Image>().WithSprite("CloseRed");
        var button = close.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// Differs from CloseCorner in going through UiBuilder.CreateButton and in its size and margin.
    /// The final size is the 110 x 110 passed to Place.
    /// </summary>
    private static Button CloseButton(SceneObject window, string name)
    {
        var close = UiBuilder.CreateButton(window, name, "", new(120, 120), "CloseRed", 10);
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(110, 110), new(-16, -16), new(1, 1));
        return close;
    }

    /// <summary>The whole screen behind the window as one button: a tap anywhere continues.</summary>
    private static Button ContinueArea(SceneObject root, SceneObject window)
    {
        var area = RectTransform.Create("Continue Button", root).Stretch();
        // Index 0 puts the area behind the window, so controls in the window that accept taps
        // still get them first.
        area.Transform.SetSiblingIndex(0);
        var image = area.SceneObject.AddComponent<Image>();
        // The image is invisible but still needed: it gives the button a graphic that a tap can
        // hit.
        image.Color = Color.Clear;
        var button = area.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // With the window's background ignoring raycasts, a tap on the window itself falls through
        // to this area. The window must already have its Image, as Window provides; without one
        // this line throws.
        window.GetComponent<Image>()!.RaycastTarget = false;
        return button;
    }

    /// <summary>
    /// The anchor doubles as the pivot, so the position is the inset of the dot's own corner from
    /// the parent's. Anchor (1, 1) with (-16, -16) puts the dot's top-right corner 16 inside the
    /// parent's top-right corner.
    /// </summary>
    private static SceneObject Dot(SceneObject parent, Vector2 anchor, Vector2 position)
    {
        var dot = UiBuilder.CreateImage(parent, "Novelty Dot", new(40, 40), Color.FromBytes(0xE5, 0x39, 0x35), "circle");
        dot.RectTransform.Place(anchor, new(40, 40), position, anchor);
        dot.RaycastTarget = false;
        // Dots start hidden, so nothing is marked as new until the code holding the returned
        // object activates it.
        dot.SceneObject.SetActive(false);
        return dot.SceneObject;
    }

    /// <summary>
    /// The anchor is also used as the pivot, so the position measures between matching points of
    /// text box and parent. Anchor (1, 1) with (-30, 0) keeps the box's right edge 30 inside the
    /// parent's, whatever the box's width.
    /// </summary>
    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, Vector2 anchor, bool bold = false,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(anchor, box, position, anchor);
        // Texts lie over buttons and tap areas, so they must let taps through to the graphic
        // behind them.
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>
    /// Relies on UiBuilder.CreateButton making the caption the button's first child, even for an
    /// empty caption. Anything inserted ahead of it would be picked instead, and a button without
    /// children makes this throw.
    /// </summary>
    private static Text LabelOf(Button button) => button.SceneObject.Children[0].GetComponent<Text>()!;
}
