/*
 * Builds two cards for the weekend package in code: the large shop entry and the small HUD widget.
 * Both builders take a scene object from the caller, add the rect, sliced frame image, view and
 * button to it, create the child images and texts, and hand each one to a field of the view they
 * return. Texts start empty and the view is returned without being initialized, so content and
 * behaviour have to come afterwards. The components are added without looking for existing ones,
 * so each root should be passed in once, without them.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>The "Weekend Offer" widget as built in code: a framed card with a two-colour background, the package's picture, its name and the time left; the whole card is its button.</summary>
public static class WeekendWidgetOfferTemplates
{
    public const string WidgetName = "Weekend Offer";
    /// <summary>
    /// Names the timer text in both cards, so a change here renames it in the shop entry and in the
    /// widget.
    /// </summary>
    public const string TimerName = "Timer Text";
    /// <summary>
    /// Only the two background halves are computed from this size; the icon, label and timer keep
    /// fixed sizes and offsets and need checking by hand when it changes.
    /// </summary>
    public static readonly Vector2 Size = new(190, 210);
    public const string ShopEntryName = "Weekend Offer Entry";
    public static readonly Vector2 ShopEntrySize = new(900, 340);

    /// <summary>
    /// The weekend package's entry in the shop's special offers: a banner with its title and ribbon, the package's
    /// picture at the left, the item it leads with and the time left at the right; the whole card is its button.
    /// </summary>
    public static FullScreenOfferShopView BuildShopEntry(SceneObject root)
    {
        var size = ShopEntrySize;
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        var background = root.AddComponent<Image>().WithSprite("panel");
        background.Type = ImageType.Sliced;
        var view = root.AddComponent<FullScreenOfferShopView>();
        view.BackgroundImage = background;
        view.OpenOfferButton = root.AddComponent<Button>();
        view.OpenOfferButton.TargetGraphic = background;
        // The width leaves 12 units free on each side: 900 - 24 = 876. With the 12-unit drop from
        // the top edge, the banner covers heights 244 to 328 of the 340-unit card.
        var banner = UiBuilder.CreateImage(root, "Banner", new(size.X - 24, 84), Color.White, "bar");
        banner.RectTransform.Place(new(0.5f, 1), new(size.X - 24, 84), new(0, -12), new(0.5f, 1));
        // Children of the card do not take raycasts, so a press on them reaches the root image,
        // which is the button's target.
        banner.RaycastTarget = false;
        view.BannerImage = banner;
        view.HeaderText = Line(banner.SceneObject, "Header", 46, new(600, 76), new(24, 0), TextAnchor.MiddleLeft, new(0, 0.5f), bold: true);
        view.HeaderText.Color = Color.White;
        // The ribbon spans 660 to 860 of the banner's 876 units, and the header box ends at 24 +
        // 600 = 624, so a long title has 36 units to spare before the ribbon.
        var ribbon = UiBuilder.CreateImage(banner.SceneObject, "Ribbon", new(200, 64), Color.FromBytes(0xE5, 0x39, 0x35), "frame");
        ribbon.RectTransform.Place(new(1, 0.5f), new(200, 64), new(-16, 0), new(1, 0.5f));
        ribbon.RaycastTarget = false;
        view.RibbonParent = ribbon.SceneObject;
        view.RibbonText = Line(ribbon.SceneObject, "Ribbon Text", 32, new(190, 56), new(0, 0), TextAnchor.MiddleCenter, new(0.5f, 0.5f), bold: true);
        view.RibbonText.Color = Color.White;

        view.ForegroundImage = UiBuilder.CreateImage(root, "Picture", new(200, 200), Color.White, "boost");
        // Measured from the bottom left corner, the picture reaches up to 24 + 200 = 224, which is
        // 20 units below the banner.
        view.ForegroundImage.RectTransform.Place(new(0, 0), new(200, 200), new(40, 24), new(0, 0));
        view.ForegroundImage.RaycastTarget = false;
        view.ShowCaseItemIcon = UiBuilder.CreateImage(root, "Show Case Icon", new(110, 110), Color.White, "boost");
        view.ShowCaseItemIcon.RectTransform.Place(new(0, 0), new(110, 110), new(290, 110), new(0, 0));
        view.ShowCaseItemIcon.RaycastTarget = false;
        view.ShowCaseItemIconText = Line(view.ShowCaseItemIcon.SceneObject, "Show Case Icon Text", 30, new(110, 40), new(0, 0), TextAnchor.MiddleCenter, new(0.5f, 0), bold: true);
        // Centred on the icon beside it: 135 + 60 / 2 and 110 + 110 / 2 both give 165.
        view.ShowCaseItemText = Line(root, "Show Case Text", 40, new(460, 60), new(420, 135), TextAnchor.MiddleLeft, new(0, 0), bold: true);
        view.PackageSubtitleText = Line(root, "Subtitle", 30, new(580, 48), new(290, 24), TextAnchor.MiddleLeft, new(0, 0));
        // The text gets a parent of its own size, so moving or hiding the container takes the text
        // with it.
        var timer = RectTransform.Create("Timer", root).Place(new(1, 0), new(260, 56), new(-24, 24), new(1, 0));
        view.TimerContainer = timer.SceneObject;
        view.TimerText = Line(timer.SceneObject, TimerName, 34, new(260, 56), new(0, 0), TextAnchor.MiddleRight, new(0.5f, 0.5f), bold: true);
        return view;
    }

    /// <summary>
    /// Passes the anchor twice to the placement, so the position is the offset between the same
    /// point of the parent and of the text box; a right or top anchor therefore needs negative
    /// offsets to stay inside. Text is in the ink colour, which callers override on the coloured
    /// banner and ribbon.
    /// </summary>
    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, TextAnchor alignment, Vector2 anchor, bool bold = false)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, alignment);
        text.RectTransform.Place(anchor, box, position, anchor);
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }

    public static WeekendWidgetOfferHudView Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = Size;
        var frame = root.AddComponent<Image>().WithSprite("panel");
        frame.Type = ImageType.Sliced;
        var view = root.AddComponent<WeekendWidgetOfferHudView>();
        view.FrameImage = frame;
        view.OpenOfferButton = root.AddComponent<Button>();
        view.OpenOfferButton.TargetGraphic = frame;
        // Each half is 174 by 97: 8 units are kept free at every edge, and 8 + 97 + 97 + 8 = 210,
        // so the halves meet in the middle without a gap.
        var inner = new Vector2(Size.X - 16, (Size.Y - 16) / 2);
        view.BackgroundTopImage = Part(root, "Background Top", inner, new(0.5f, 1), new(0, -8));
        view.BackgroundBottomImage = Part(root, "Background Bottom", inner, new(0.5f, 0), new(0, 8));
        view.MainIconImage = UiBuilder.CreateImage(root, "Icon", new(96, 96), Color.White, "boost");
        view.MainIconImage.RectTransform.Place(new(0.5f, 1), new(96, 96), new(0, -14), new(0.5f, 1));
        view.MainIconImage.RaycastTarget = false;
        var label = UiBuilder.CreateText(root, "Label", "", 24, new(180, 34), Color.White, TextAnchor.MiddleCenter);
        // The label covers heights 52 to 86 and the timer below it 14 to 50, both inside the
        // bottom half, which runs from 8 to 105.
        label.RectTransform.Place(new(0.5f, 0), new(180, 34), new(0, 52), new(0.5f, 0));
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        view.LabelText = label;
        view.TimerText = UiBuilder.CreateText(root, TimerName, "", 26, new(180, 36), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RectTransform.Place(new(0.5f, 0), new(180, 36), new(0, 14), new(0.5f, 0));
        view.TimerText.RaycastTarget = false;
        return view;
    }

    private static Image Part(SceneObject root, string name, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var image = UiBuilder.CreateImage(root, name, size, Color.White, "square");
        image.RectTransform.Place(anchor, size, position, anchor);
        image.RaycastTarget = false;
        return image;
    }
}
