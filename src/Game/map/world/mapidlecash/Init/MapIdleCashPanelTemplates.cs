/*
 * Builds the object trees of the idle-cash UI with sizes, fonts and sprites from the config, and
 * returns views whose references to their child objects are filled in. It holds no state and
 * touches no model: the factory calls BuildPanel, then BuildCategory under the panel's list,
 * BuildItem under a category, and BuildBoostAll on a banner or the all-districts row, while
 * BuildOpenButton and BuildReward make separate trees. Places are computed by hand, largely from
 * one shared margin, so a changed offset has to be matched in the widths and heights derived from
 * it.
 */
using System.Numerics;
using _Scripts.Entities.Boosts.VideoButtons;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map.World.MapIdleCash.Init;

/// <summary>
/// The map idle-cash panel, its district categories and factory items, its open button and the reward pop-up, as built
/// in code from <see cref="global::_Scripts.Entities.Map.World.MapIdleCash.Init.MapIdleCashPanelConfig"/>. Each part is named after what it is, so a player's script finds it.
/// </summary>
public static class MapIdleCashPanelTemplates
{
    public const string PanelName = "Map Idle Cash Panel";
    public const string OpenButtonName = "Idle Cash Button";
    public const string RewardName = "Idle Cash Reward";
    public const string CollectAllButtonName = "Collect All Button";
    public const string CollectButtonName = "Collect Button";
    public const string LockedButtonName = "Locked Cover";
    public const string CooldownButtonName = "Cooling Down";
    public const string BoostAllButtonName = "Boost All Button";
    public const string AdIconName = "Video Icon";

    /// <summary>
    /// The spacing unit. Row widths, list height, category height and cell offsets add or subtract
    /// multiples of it, so changing it shifts them together.
    /// </summary>
    private const float Margin = 20;

    /// <summary>
    /// Lays the panel out from the top down: title, all-districts row, then a scrolling list that
    /// takes the remaining height. The panel is returned inactive and with its labels still empty.
    /// </summary>
    public static MapIdleCashPanelView BuildPanel(Engine.Transform parent, MapIdleCashPanelConfig config)
    {
        var root = Canvas(parent, PanelName, config.SortingOrder);
        var box = UiBuilder.CreateImage(root, "Box", config.PanelBox, Color.White, config.PanelSprite);
        box.Type = ImageType.Sliced;
        config.PlacePanel(box.RectTransform);
        var width = config.PanelBox.X;
        var view = root.AddComponent<MapIdleCashPanelView>();

        // Taking 240 off the width keeps the centred title clear of the close button: 120 stay
        // free on each side, and the button with its margin needs 90 + 20 = 110.
        view.CollectText = Label(box.SceneObject, "Title", config.TitleFontSize, new Vector2(width - 240, config.TitleFontSize * 1.4f), TextAnchor.MiddleCenter, true);
        // Anchor and pivot are both the top centre, so the offset is measured from the panel's top
        // edge, and negative y runs downwards.
        view.CollectText.RectTransform.Place(new Vector2(0.5f, 1), view.CollectText.RectTransform.SizeDelta, new Vector2(0, -Margin), new Vector2(0.5f, 1));
        var close = UiBuilder.CreateButton(box.SceneObject, "Close Button", "", new Vector2(90, 90), "CloseRed");
        close.GetComponent<RectTransform>()!.Place(new Vector2(1, 1), new Vector2(90, 90), new Vector2(-Margin, -Margin), new Vector2(1, 1));
        view.CloseButton = close;

        // Title height plus a margin above and below it: a title font of 40 gives 56 + 40 = 96.
        var top = config.TitleFontSize * 1.4f + 2 * Margin;
        var row = RectTransform.Create("All Districts", box.SceneObject);
        row.Place(new Vector2(0.5f, 1), new Vector2(width - 2 * Margin, config.AllDistrictsRowHeight), new Vector2(0, -top), new Vector2(0.5f, 1));
        var rowImage = row.SceneObject.AddComponent<Image>().WithSprite("FrameWhite");
        rowImage.Type = ImageType.Sliced;
        rowImage.RaycastTarget = false;
        view.AllDistrictsParent = row.SceneObject;
        // The label leaves room at the right for the boost-all and collect buttons with their
        // margins: a panel 1000 wide with buttons of 200 gives 960 - 400 - 80 = 480.
        view.AllDistrictsText = Label(row.SceneObject, "All Districts Label", config.NameFontSize,
            new Vector2(width - 2 * Margin - 2 * config.ButtonBox.X - 4 * Margin, config.NameFontSize * 1.4f), TextAnchor.MiddleLeft, true);
        view.AllDistrictsText.RectTransform.Place(new Vector2(0, 0.5f), view.AllDistrictsText.RectTransform.SizeDelta, new Vector2(Margin, 0), new Vector2(0, 0.5f));
        // The third value is the locked cover, which the view knows as PopUpButton.
        var (collectAll, collectAllText, popUp, cooldown) = CollectButton(row.SceneObject, CollectAllButtonName, config);
        view.CollectAllButton = collectAll;
        view.CollectAllButtonText = collectAllText;
        view.PopUpButton = popUp;
        view.CooldownButton = cooldown;

        // Continuing with a top of 96 and a row 120 high, the list starts at 96 + 120 + 20 = 236.
        // In a panel 1600 high it then gets 1600 - 236 - 20 = 1344.
        var listTop = top + config.AllDistrictsRowHeight + Margin;
        var listSize = new Vector2(width - 2 * Margin, config.PanelBox.Y - listTop - Margin);
        var scroll = UiBuilder.CreateScrollView(box.SceneObject, "Districts", listSize, Color.Clear);
        scroll.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1), listSize, new Vector2(0, -listTop), new Vector2(0.5f, 1));
        var column = scroll.Content!.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Margin;
        // Categories bring their own width and height from BuildCategory; a group that controlled
        // them would override those sizes.
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildAlignment = TextAnchor.UpperCenter;
        // The content grows with the categories placed in it, so no total height has to be
        // computed here.
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.Scroll = scroll;
        // The distance from the row's top to the list's top, which equals listTop - top: 140 for a
        // row of 120.
        view.AllDistrictsRowSpace = config.AllDistrictsRowHeight + Margin;
        view.CategoriesLayoutParentRef = scroll.Content.Transform;
        // The factory looks this component up on the root right after the build, so it must be
        // added here.
        root.AddComponent<VisibleView>();
        root.SetActive(false);
        return view;
    }

    /// <summary>The width of a category: the panel's list.</summary>
    public static float CategoryWidth(MapIdleCashPanelConfig config) => config.PanelBox.X - 2 * Margin;

    /// <summary>
    /// The factory count only reserves room for the item rows; the items are added afterwards by
    /// BuildItem under ItemsLayoutParentRef.
    /// </summary>
    public static MapIdleCashPanelCategoryView BuildCategory(Engine.Transform parent, MapIdleCashPanelConfig config, int factories)
    {
        var width = CategoryWidth(config);
        // Integer division rounded up: with 3 columns, 7 factories give 9 / 3 = 3 rows and 6
        // factories give 8 / 3 = 2.
        var rows = (factories + config.ItemColumns - 1) / config.ItemColumns;
        // A row takes the item height plus half a margin, and one more margin is added at the end.
        // A banner of 100 and three rows of items 150 high make 100 + 3 * 160 + 20 = 600.
        var height = config.CategoryBannerHeight + rows * (config.ItemBox.Y + Margin / 2) + Margin;
        var root = RectTransform.Create("District", parent.SceneObject);
        root.SizeDelta = new Vector2(width, height);
        // Repeats the size as preferred size, so that the list's layout and size fitter count the
        // category at its full height.
        var element = root.SceneObject.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        var view = root.SceneObject.AddComponent<MapIdleCashPanelCategoryView>();

        var banner = UiBuilder.CreateImage(root.SceneObject, "Banner", new Vector2(width, config.CategoryBannerHeight), Color.White, "BarWhite");
        banner.Type = ImageType.Sliced;
        banner.RaycastTarget = false;
        banner.RectTransform.Place(new Vector2(0.5f, 1), banner.RectTransform.SizeDelta, Vector2.Zero, new Vector2(0.5f, 1));
        view.BannerImage = banner;
        // The district's name over its total at the left, the boost-all and collect buttons at the right.
        var textWidth = width - 2 * config.ButtonBox.X - 4 * Margin;
        // Name and total get half of the banner's height each, one held to the top left corner and
        // the other to the bottom left, both pulled 4 inwards.
        var half = config.CategoryBannerHeight / 2;
        view.DistrictNameText = Label(banner.SceneObject, "District Name", config.NameFontSize, new Vector2(textWidth, half), TextAnchor.MiddleLeft, true, Color.White);
        view.DistrictNameText.RectTransform.Place(new Vector2(0, 1), view.DistrictNameText.RectTransform.SizeDelta, new Vector2(Margin, -4), new Vector2(0, 1));
        view.TotalIdleCashToCollectText = Label(banner.SceneObject, "Total", config.TotalFontSize, new Vector2(textWidth, half), TextAnchor.MiddleLeft, false, Color.White);
        view.TotalIdleCashToCollectText.RectTransform.Place(new Vector2(0, 0), view.TotalIdleCashToCollectText.RectTransform.SizeDelta, new Vector2(Margin, 4), new Vector2(0, 0));
        var (collect, collectText, popUp, cooldown) = CollectButton(banner.SceneObject, CollectButtonName, config);
        view.CollectAllButton = collect;
        view.CollectAllText = collectText;
        view.PopUpBannerButton = popUp;
        view.CooldownButton = cooldown;

        var items = RectTransform.Create("Factories", root.SceneObject);
        // Begins at the banner's lower edge and takes the rest of the height, so BuildItem can
        // measure its cells from this area's own top left corner.
        items.Place(new Vector2(0.5f, 1), new Vector2(width, height - config.CategoryBannerHeight), new Vector2(0, -config.CategoryBannerHeight), new Vector2(0.5f, 1));
        view.ItemsLayoutParentRef = items.Transform;
        view.Parent = root.SceneObject;
        return view;
    }

    /// <summary>The item of the factory at <paramref name="index"/> in its district: a fixed cell, so the district's factories keep their order.</summary>
    public static MapIdleCashPanelItemView BuildItem(Engine.Transform parent, MapIdleCashPanelConfig config, int index, string name)
    {
        var cell = config.ItemBox;
        var width = CategoryWidth(config);
        // The width left over is split evenly between the columns and the two outer edges: a list
        // 960 wide with 3 cells of 300 leaves 60, or 15 for each of 4 gaps. If the cells together
        // exceed the width, the gap turns negative and they overlap.
        var gap = (width - config.ItemColumns * cell.X) / (config.ItemColumns + 1);
        // Cells fill from left to right, then down: with 3 columns, index 4 is column 1 of row 1,
        // both counted from 0.
        var column = index % config.ItemColumns;
        var row = index / config.ItemColumns;
        var root = UiBuilder.CreateImage(parent.SceneObject, name, cell, config.ItemBackgroundColor, "FrameWhite");
        root.Type = ImageType.Sliced;
        root.RaycastTarget = false;
        // With the figures above and cells 150 high, index 4 lies at x = 15 + 315 = 330 and y =
        // -(10 + 160) = -170. The row step must stay equal to the one in BuildCategory, or the
        // last row no longer fits the category's height.
        root.RectTransform.Place(new Vector2(0, 1), cell, new Vector2(gap + column * (cell.X + gap), -(Margin / 2 + row * (cell.Y + Margin / 2))), new Vector2(0, 1));
        var view = root.SceneObject.AddComponent<MapIdleCashPanelItemView>();
        // Height of one text line. The icon and the name are measured from two of these, the two
        // lower texts from one.
        var line = config.ItemFontSize * 1.35f;
        var lineBox = new Vector2(cell.X - Margin, line);
        // The import resource's icon at the top left, the name beside it on up to two lines.
        var icon = UiBuilder.CreateImage(root.SceneObject, "Resource", new Vector2(2 * line * 0.8f, 2 * line * 0.8f), Color.White);
        icon.RectTransform.Place(new Vector2(0, 1), icon.RectTransform.SizeDelta, new Vector2(Margin / 2, -8), new Vector2(0, 1));
        icon.RaycastTarget = false;
        // Hidden at first, since no sprite is set here and a factory may come without one.
        icon.SceneObject.SetActive(false);
        view.ResourceImage = icon;
        // What the icon leaves of the cell: at font size 20 a line is 27 and the icon 43.2, so a
        // cell of 300 leaves 300 - 43.2 - 30 = 226.8.
        var nameBox = new Vector2(cell.X - icon.RectTransform.SizeDelta.X - 1.5f * Margin, 2 * line);
        view.FactoryNameText = Label(root.SceneObject, "Factory Name", config.ItemFontSize, nameBox, TextAnchor.MiddleCenter, false);
        // Label switches wrapping off; this box is two lines high, so it is switched on again.
        view.FactoryNameText.Wrap = true;
        view.FactoryNameText.RectTransform.Place(new Vector2(1, 1), nameBox, new Vector2(-Margin / 2, -6), new Vector2(1, 1));
        view.IdleCashText = Label(root.SceneObject, "Idle Cash", config.ItemFontSize, lineBox, TextAnchor.MiddleCenter, true);
        // Sits one line above the boost text: at font size 20 the boost line covers 6 to 33 from
        // the bottom and this one starts at 35.
        view.IdleCashText.RectTransform.Place(new Vector2(0.5f, 0), lineBox, new Vector2(0, 8 + line), new Vector2(0.5f, 0));
        view.BoostText = Label(root.SceneObject, "Boost", config.ItemFontSize, lineBox, TextAnchor.MiddleCenter, false);
        view.BoostText.RectTransform.Place(new Vector2(0.5f, 0), lineBox, new Vector2(0, 6), new Vector2(0.5f, 0));
        view.Parent = root.SceneObject;
        return view;
    }

    /// <summary>
    /// Returns the button active, unlike the panel and the pop-up; hiding it until it is unlocked
    /// is left to the tutorial that the factory creates.
    /// </summary>
    public static OpenMapIdleCashPanelView BuildOpenButton(Engine.Transform parent, MapIdleCashPanelConfig config)
    {
        var side = new Vector2(config.OpenButtonSize, config.OpenButtonSize);
        var button = UiBuilder.CreateButton(parent.SceneObject, OpenButtonName, "", side, config.OpenButtonSprite, config.OpenButtonFontSize);
        config.PlaceOpenButton(button.GetComponent<RectTransform>()!);
        // Keeps a layout group on the parent from moving the button off the place the config gives
        // it.
        button.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        // Relies on CreateButton making the label the button's first child.
        var label = button.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        label.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(config.OpenButtonSize, config.OpenButtonFontSize * 1.35f), new Vector2(0, 6), new Vector2(0.5f, 0));
        label.Overflow = TextOverflow.Ellipsis;
        // Dark on the gold face: white does not read on it.
        label.Color = SpriteLibrary.Ink;
        var icon = UiBuilder.CreateImage(button.SceneObject, "Icon", new Vector2(config.OpenButtonIconSize, config.OpenButtonIconSize), Color.White, config.OpenButtonIcon);
        icon.RectTransform.Place(new Vector2(0.5f, 1), icon.RectTransform.SizeDelta, new Vector2(0, -8), new Vector2(0.5f, 1));
        // Leaves taps on the icon to the button behind it.
        icon.RaycastTarget = false;
        var view = button.SceneObject.AddComponent<OpenMapIdleCashPanelView>();
        view.OpenButton = button;
        view.CollectText = label;
        return view;
    }

    /// <summary>The pop-up over the panel; a tap anywhere closes it.</summary>
    public static MapIdleCashRewardView BuildReward(Engine.Transform parent, MapIdleCashPanelConfig config)
    {
        // Ten above the panel's sorting order, so the pop-up draws over the panel.
        var root = Canvas(parent, RewardName, config.SortingOrder + 10);
        // This image fills the stretched root, dims what lies behind it and is the close button's
        // target graphic, so it has to keep receiving taps.
        var catcher = root.AddComponent<Image>();
        catcher.Color = new Color(0, 0, 0, 0.35f);
        var close = root.AddComponent<Button>();
        close.TargetGraphic = catcher;
        var box = UiBuilder.CreateImage(root, "Box", config.RewardBox, Color.White, "PopupWhite");
        box.Type = ImageType.Sliced;
        // Lets a tap on the box through to the full-size close button behind it.
        box.RaycastTarget = false;
        var view = root.AddComponent<MapIdleCashRewardView>();
        var line = new Vector2(config.RewardBox.X - 2 * Margin, config.RewardFontSize * 1.4f);
        view.RewardedIdleCashText = Label(box.SceneObject, "Amount", config.RewardFontSize, line, TextAnchor.MiddleCenter, true, SpriteLibrary.Green);
        // The amount is raised from the centre by 0.6 of its font size and the line below lowered
        // by 0.8 of it: at a size of 50 that is +30 and -40.
        view.RewardedIdleCashText.RectTransform.Place(new Vector2(0.5f, 0.5f), line, new Vector2(0, config.RewardFontSize * 0.6f), new Vector2(0.5f, 0.5f));
        view.CollectedText = Label(box.SceneObject, "Collected", config.NameFontSize, new Vector2(line.X, config.NameFontSize * 1.4f), TextAnchor.MiddleCenter, false);
        view.CollectedText.RectTransform.Place(new Vector2(0.5f, 0.5f), view.CollectedText.RectTransform.SizeDelta, new Vector2(0, -config.RewardFontSize * 0.8f), new Vector2(0.5f, 0.5f));
        view.CloseButton = close;
        // As on the panel, the factory fetches this component to tie the pop-up to its own panel
        // model and controller.
        root.AddComponent<VisibleView>();
        root.SetActive(false);
        return view;
    }

    /// <summary>
    /// The boost-all video button left of the collect button in <paramref name="row"/> (a district's banner or the
    /// all-districts row), and the video badges of both buttons.
    /// </summary>
    public static (BoostAllButtonView Button, IReadOnlyList<SceneObject> AdIcons) BuildBoostAll(SceneObject row, Button? collect,
        MapIdleCashPanelConfig config)
    {
        // Given the collect button's size, so that the two match side by side.
        var view = VideoButtonView.Create<BoostAllButtonView>(row, BoostAllButtonName, config.ButtonBox,
            config.BoostAllButtonSprite, config.ButtonFontSize, config.VideoLoadingSprite);
        // Clears the collect button, its margin and one margin more: with buttons 200 wide the
        // right edge lies 240 inside the row's, and the collect button reaches to 220.
        view.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), config.ButtonBox, new Vector2(-2 * Margin - config.ButtonBox.X, 0), new Vector2(1, 0.5f));
        // Either label may be null. Text too long for the button is cut with an ellipsis.
        foreach (var label in new[] { view.AvailableText, view.NotAvailableText }) if (label != null) label.Overflow = TextOverflow.Ellipsis;
        var icons = new List<SceneObject> { AdIcon(view.SceneObject, config) };
        // Without a collect button the list holds just the boost-all button's badge.
        if (collect != null) icons.Add(AdIcon(collect.SceneObject, config));
        return (view, icons);
    }

    /// <summary>A video badge over the top left corner of a button, so it hides none of the button's text.</summary>
    private static SceneObject AdIcon(SceneObject button, MapIdleCashPanelConfig config)
    {
        var side = new Vector2(config.AdIconSize, config.AdIconSize);
        var icon = UiBuilder.CreateImage(button, AdIconName, side, Color.White, config.AdIconSprite);
        icon.RaycastTarget = false;
        // Pushed out by a third of its side on both axes: a badge of 48 moves 16 to the left and
        // 16 up, so two thirds of its width and height still overlap the button.
        icon.RectTransform.Place(new Vector2(0, 1), side, new Vector2(-side.X / 3, side.Y / 3), new Vector2(0, 1));
        return icon.SceneObject;
    }

    /// <summary>A collect button with two covers: one while it is locked (all factories must be owned first), one while it cools down.</summary>
    private static (Button Collect, Text Label, Button Locked, Button Cooldown) CollectButton(SceneObject parent, string name, MapIdleCashPanelConfig config)
    {
        // The covers below are children of this button and have its size, so they move with it,
        // and an active one takes the taps that would otherwise collect.
        var button = UiBuilder.CreateButton(parent, name, "", config.ButtonBox, config.CollectButtonSprite, config.ButtonFontSize);
        button.GetComponent<RectTransform>()!.Place(new Vector2(1, 0.5f), config.ButtonBox, new Vector2(-Margin, 0), new Vector2(1, 0.5f));
        // Read before the covers are added, while the label is the first child.
        var label = button.SceneObject.Transform.GetChild(0).SceneObject.GetComponent<Text>()!;
        label.Overflow = TextOverflow.Ellipsis;
        // Left active, so the button starts out covered until the view changes that. The slight
        // transparency lets the button show through.
        var locked = UiBuilder.CreateImage(button.SceneObject, LockedButtonName, config.ButtonBox, new Color(1, 1, 1, 0.85f), config.LockedButtonSprite);
        locked.Type = ImageType.Sliced;
        var lockIcon = UiBuilder.CreateImage(locked.SceneObject, "Lock", new Vector2(config.ButtonBox.Y * 0.7f, config.ButtonBox.Y * 0.7f), Color.White, "lock");
        // Taps on the lock go to the cover, which has its own button.
        lockIcon.RaycastTarget = false;
        var lockedButton = locked.SceneObject.AddComponent<Button>();
        lockedButton.TargetGraphic = locked;
        // Fully transparent: it changes nothing on screen and is there to catch taps while the
        // button cools down.
        var cooling = UiBuilder.CreateImage(button.SceneObject, CooldownButtonName, config.ButtonBox, Color.Clear);
        var coolingButton = cooling.SceneObject.AddComponent<Button>();
        coolingButton.TargetGraphic = cooling;
        // The cooldown cover starts switched off, in contrast to the locked one.
        cooling.SceneObject.SetActive(false);
        return (button, label, lockedButton, coolingButton);
    }

    /// <summary>
    /// Makes a root that fills its parent and carries its own canvas with the given sorting order;
    /// the panel and the pop-up both start from it.
    /// </summary>
    private static SceneObject Canvas(Engine.Transform parent, string name, int sortingOrder)
    {
        var root = RectTransform.Create(name, parent.SceneObject).Stretch();
        var canvas = root.SceneObject.AddComponent<Engine.UI.Canvas>();
        canvas.SortingOrder = sortingOrder;
        // Under the map's HUD it still draws in its own place among the scene's canvases.
        canvas.OverrideSorting = true;
        root.SceneObject.AddComponent<CanvasScaler>();
        return root.SceneObject;
    }

    /// <summary>
    /// Creates an empty label on a single line; its text is set later. With no colour given it uses
    /// SpriteLibrary.Ink, and text wider than the box ends in an ellipsis.
    /// </summary>
    private static Text Label(SceneObject parent, string name, float size, Vector2 box, TextAnchor alignment, bool bold, Color? color = null)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, color ?? SpriteLibrary.Ink, alignment);
        text.FontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        text.Wrap = false;
        text.Overflow = TextOverflow.Ellipsis;
        return text;
    }
}
