using System.Numerics;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Ui;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>
/// The shop panel's objects as built in code, in the 1080 x 1920 reference canvas: a window with the tab bar of its
/// two shops and a close button; the in-app shop below it with the fast-scroll row and a scrolling column of
/// categories, one per section header, each holding its sections; the event shop's page in the same place.
/// </summary>
public static class ShopPanelTemplates
{
    public const string PanelName = "Shop Panel";
    public const string CloseButtonName = "Close Shop Button";
    public const string ShopButtonName = "Shop Button";
    public const string IapTabName = "Shop Tab";
    public const string EventTabName = "Event Shop Tab";
    public const string FastScrollName = "Fast Scroll";
    public const string ScrollName = "Shop Sections";
    public const string TitleName = "Shop Title";

    /// <summary>Above the HUD and the floor's panels, below the inventory (126), the received panels and the purchase confirmation.</summary>
    public const int SortingOrder = 124;

    public static readonly Vector2 WindowSize = new(1040, 1840);
    public const float ContentWidth = 980;
    public const float SectionWidth = 960;

    /// <summary>The space between a category's blocks and between the items of a section.</summary>
    public const float Spacing = 24;

    private const float TabBarHeight = 150;
    /// <summary>The shop's own currency counters, under the tab bar.</summary>
    private const float CountersHeight = 120;
    public const string CountersName = "Shop Counters";
    private const float FastScrollHeight = 130;

    /// <summary>"Super Cash Category": the category of a section header.</summary>
    public static string CategoryName(IapShopSection header) => header switch
    {
        IapShopSection.PemanentBoostsHeader => "Permanent Boosts Category",
        _ => Words(header.ToString().Replace("Header", "")) + " Category",
    };

    /// <summary>"Super Cash Items Section": the part of a category that holds one section's packages.</summary>
    public static string SectionName(IapShopSection section) => Words(section.ToString()) + " Section";

    /// <summary>"Fast Scroll Super Cash": the fast-scroll button of a category.</summary>
    public static string FastScrollButtonName(IapShopSection header) => "Fast Scroll " + CategoryName(header).Replace(" Category", "");

    public static ShopPanelView BuildPanel(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = UiBuilder.CreateImage(root, "Fader", new(1080, 1920), Color.Black.WithAlpha(0.55f));
        fader.RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), WindowSize, new(0, -10));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var w = window.SceneObject;
        var view = root.AddComponent<ShopPanelView>();

        // The tab bar: its background, the two tabs, the close button.
        var bar = RectTransform.Create("Tab Bar", w).Place(new(0.5f, 1), new(WindowSize.X, TabBarHeight), new(0, 0), new(0.5f, 1));
        var extended = UiBuilder.CreateImage(bar.SceneObject, "Tab Bar Background", new(WindowSize.X - 40, 24), Color.White, "frame");
        extended.RectTransform.Place(new(0.5f, 0), new(WindowSize.X - 40, 24), new(0, 6), new(0.5f, 0));
        extended.RaycastTarget = false;
        var tabs = view.Tabs = bar.SceneObject.AddComponent<ShopTabsHudView>();
        tabs.HudBackgroundExtended = extended;
        tabs.IapShopButtonParent = Tab(bar.SceneObject, IapTabName, new(30, -24), out var iapButton, out var iapLabel, out var iapIcon).Transform;
        // The bar carries no shop picture of its own: the tabs show each shop's, and a picture beside the lone title said nothing.
        // The title stands in the bar while the tabs are not there.
        tabs.TitleText = UiBuilder.CreateText(bar.SceneObject, TitleName, "", 52, new(560, 80), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        tabs.TitleText.FontStyle = FontStyle.Bold;
        tabs.TitleText.RectTransform.Place(new(0.5f, 1), new(560, 80), new(0, -36), new(0.5f, 1));
        tabs.EventShopButtonParent = Tab(bar.SceneObject, EventTabName, new(410, -24), out var eventButton, out var eventLabel, out var eventIcon).Transform;
        tabs.IapShopButton = iapButton;
        tabs.EventShopButton = eventButton;
        tabs.IapShopLabel = iapLabel;
        tabs.EventShopLabel = eventLabel;
        tabs.IapShopIcon = iapIcon;
        tabs.EventShopIcon = eventIcon;
        var close = UiBuilder.CreateButton(w, CloseButtonName, "", new(110, 110), "CloseRed", 10);
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(110, 110), new(-16, -16), new(1, 1));
        view.CloseButton = close;

        // The in-app shop: the fast-scroll row over the scrolling categories.
        // The shop's own counters: the currencies of the shop that shows.
        var counters = RectTransform.Create(CountersName, w).Place(new(0.5f, 1), new(ContentWidth, CountersHeight - 10), new(0, -TabBarHeight - 4), new(0.5f, 1));
        var countersRow = counters.SceneObject.AddComponent<HorizontalLayoutGroup>();
        countersRow.Spacing = 12;
        countersRow.ChildControlWidth = false;
        countersRow.ChildControlHeight = false;
        countersRow.ChildAlignment = TextAnchor.MiddleCenter;
        view.Counters = counters;

        var iap = RectTransform.Create("In-App Shop", w).Stretch(0, 0, 0, TabBarHeight + CountersHeight);
        var active = view.ActiveShop = root.AddComponent<ActiveShopView>();
        active.IapShopParent = iap.Transform;
        var fastRow = RectTransform.Create(FastScrollName, iap.SceneObject).Place(new(0.5f, 1), new(ContentWidth, FastScrollHeight), new(0, -6), new(0.5f, 1));
        var row = fastRow.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        var fast = view.FastScroll = iap.SceneObject.AddComponent<IapShopFastScrollView>();
        fast.ShopFastScrollParent = fastRow.SceneObject;

        var scrollHeight = WindowSize.Y - TabBarHeight - CountersHeight - FastScrollHeight - 40;
        var scroll = UiBuilder.CreateScrollView(iap.SceneObject, ScrollName, new(ContentWidth + 20, scrollHeight), Color.Clear);
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(ContentWidth + 20, scrollHeight), new(0, -FastScrollHeight - 16), new(0.5f, 1));
        var column = scroll.Content!.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = Spacing;
        column.ChildControlWidth = false;
        column.ChildControlHeight = true;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.Padding = new Padding(0, 0, 0, 40);
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var shop = view.IapShop = iap.SceneObject.AddComponent<IapShopView>();
        shop.ContentParent = scroll.Content;
        shop.ScrollRectTransform = scroll.GetComponent<RectTransform>();
        shop.Scroll = scroll;
        fast.IapShopContent = scroll.Content;

        // The event shop's page.
        var eventShop = RectTransform.Create(EventShopTemplates.PageName, w).Stretch(40, 40, 40, TabBarHeight + CountersHeight + 10);
        active.EventShopParent = eventShop.Transform;
        view.EventShop = EventShopTemplates.BuildPage(eventShop.SceneObject, WindowSize.Y - TabBarHeight - CountersHeight - 50);
        return view;
    }

    private static SceneObject Tab(SceneObject bar, string name, Vector2 at, out Button button, out Text label, out Image icon)
    {
        var parent = RectTransform.Create(name + " Parent", bar).Place(new(0, 1), new(360, 110), at, new(0, 1));
        button = UiBuilder.CreateButton(parent.SceneObject, name, "", new(360, 110), "button", 40);
        button.GetComponent<RectTransform>()!.Stretch();
        label = button.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>()!;
        label.RectTransform.Stretch(90, 0, 10, 0);
        label.FontStyle = FontStyle.Bold;
        icon = UiBuilder.CreateImage(button.SceneObject, "Icon", new(70, 70), Color.White, "SuperCash");
        icon.RectTransform.Place(new(0, 0.5f), new(70, 70), new(20, 0), new(0, 0.5f));
        icon.RaycastTarget = false;
        return parent.SceneObject;
    }

    /// <summary>A fast-scroll button with its icon, in the row.</summary>
    public static ShopCategoryScrollButton BuildFastScrollButton(SceneObject row, IapShopSection category, string icon)
    {
        var button = UiBuilder.CreateButton(row, FastScrollButtonName(category), "", new(150, 110), "frame", 10);
        var image = button.GetComponent<Image>()!;
        var glow = UiBuilder.CreateImage(button.SceneObject, "Glow", new(150, 110), new Color(1f, 0.85f, 0.3f, 0f), "frame");
        glow.RectTransform.Stretch();
        glow.RaycastTarget = false;
        var iconImage = UiBuilder.CreateImage(button.SceneObject, "Icon", new(80, 80), Color.White, icon);
        iconImage.RectTransform.Place(new(0.5f, 0.5f), new(80, 80));
        iconImage.RaycastTarget = false;
        _ = image;
        return new ShopCategoryScrollButton(category, button, iconImage, glow);
    }

    /// <summary>The category of a section header: its title block over the sections below it.</summary>
    public static IapShopCategory BuildCategory(Engine.Transform column, IapShopSection header, bool requiresInternet)
    {
        var root = RectTransform.Create(CategoryName(header), column.SceneObject);
        root.SizeDelta = new(ContentWidth, 200);
        root.SceneObject.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        var layout = root.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = Spacing;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = true;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        layout.Padding = new Padding(0, 0, 12, 30);
        var title = RectTransform.Create("Header", root.SceneObject);
        title.SizeDelta = new(SectionWidth, 140);
        title.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 140;
        var text = UiBuilder.CreateText(title.SceneObject, "Title", "", 52, new(SectionWidth, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), new(SectionWidth, 70), new(0, -6), new(0.5f, 1));
        text.FontStyle = FontStyle.Bold;
        text.RaycastTarget = false;
        var sub = UiBuilder.CreateText(title.SceneObject, "Subtitle", "", 34, new(SectionWidth, 56), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        sub.RectTransform.Place(new(0.5f, 1), new(SectionWidth, 56), new(0, -76), new(0.5f, 1));
        sub.RaycastTarget = false;
        return new IapShopCategory(header, root.SceneObject, title.Transform, requiresInternet, root, text, sub);
    }

    /// <summary>A section inside a category: a grid of its packages.</summary>
    public static IapShopCategory BuildSection(IapShopCategory category, IapShopSection section, bool requiresInternet)
    {
        var root = RectTransform.Create(SectionName(section), category.CategoryParent);
        root.SizeDelta = new(SectionWidth, 100);
        var grid = root.SceneObject.AddComponent<GridLayoutGroup>();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.Spacing = new(Spacing, Spacing);
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return new IapShopCategory(section, root.SceneObject, root.Transform, requiresInternet, root, null, null) { Grid = grid };
    }

    public const string DailyDealsHeaderName = "Daily Deals Header";

    /// <summary>
    /// The daily deals' title and countdown, just above their row in the super workers' category; the view that writes
    /// them sits on the category.
    /// </summary>
    public static DailyDealsSectionHeaderView BuildDailyDealsHeader(IapShopCategory category, IapShopCategory dailyDeals)
    {
        var root = RectTransform.Create(DailyDealsHeaderName, category.CategoryParent);
        root.SizeDelta = new(SectionWidth, 110);
        root.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 110;
        root.Transform.SetSiblingIndex(dailyDeals.CategoryParent.Transform.GetSiblingIndex());
        var title = UiBuilder.CreateText(root.SceneObject, "Title", "", 44, new(SectionWidth, 56), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        title.RectTransform.Place(new(0.5f, 1), new(SectionWidth, 56), new(0, 0), new(0.5f, 1));
        title.FontStyle = FontStyle.Bold;
        title.RaycastTarget = false;
        var description = UiBuilder.CreateText(root.SceneObject, "Description", "", 32, new(SectionWidth, 50), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        description.RectTransform.Place(new(0.5f, 1), new(SectionWidth, 50), new(0, -58), new(0.5f, 1));
        description.RaycastTarget = false;
        var view = category.CategoryParent.AddComponent<DailyDealsSectionHeaderView>();
        view.Header = root.SceneObject;
        view.Section = dailyDeals.CategoryParent;
        view.TitleText = title;
        view.DescriptionText = description;
        return view;
    }

    /// <summary>The HUD's shop button: a shop icon in the top bar's left margin, beside the cash.</summary>
    public static OpenShopPanelView BuildHudShopButton(SceneObject topBar)
    {
        var button = UiBuilder.CreateButton(topBar, ShopButtonName, "", new(92, 100), "ButtonPurple", 10);
        button.GetComponent<RectTransform>()!.Place(new(0, 0.5f), new(92, 100), new(6, -6), new(0, 0.5f));
        var o = button.SceneObject;
        var icon = UiBuilder.CreateImage(o, "Icon", new(68, 68), Color.White, "chest");
        icon.RectTransform.Place(new(0.5f, 0.5f), new(68, 68));
        icon.RaycastTarget = false;
        var growOut = UiBuilder.CreateImage(o, "Grow Out", new(92, 92), Color.White, "ring_gold");
        growOut.RectTransform.Place(new(0.5f, 0.5f), new(92, 92));
        growOut.RaycastTarget = false;
        growOut.SceneObject.SetActive(false);
        var view = o.AddComponent<OpenShopPanelView>();
        view.OpenPanelButton = button;
        view.TutorialArrowParent = o.Transform;
        view.GrowOutImage = growOut;
        return view;
    }

    /// <summary>"SuperCashItems" as "Super Cash Items".</summary>
    private static string Words(string name) =>
        string.Concat(name.Select((ch, i) => i > 0 && char.IsUpper(ch) && !char.IsUpper(name[i - 1]) ? " " + ch : ch.ToString()));
}
