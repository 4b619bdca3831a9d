using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The shop panel's objects as built in code, in the 1080 x 1920 reference canvas: a window with its title, a close
/// button and a scrolling column of sections; a section is a header over a row of items.
/// </summary>
public static class ShopPanelTemplates
{
    public const string PanelName = "Shop Panel";
    public const string CloseButtonName = "Close Shop Button";
    public const string ShopButtonName = "Shop Button";

    /// <summary>Above the HUD and the floor's panels, below the inventory (126), the received panels and the purchase confirmation.</summary>
    public const int SortingOrder = 124;

    public const float SectionWidth = 900;
    public const float SectionHeight = 690;

    public static ShopPanelView BuildPanel(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = UiBuilder.CreateImage(root, "Fader", new(1080, 1920), Color.Black.WithAlpha(0.55f));
        fader.RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(980, 1600), new(0, -40));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var w = window.SceneObject;
        var view = root.AddComponent<ShopPanelView>();
        view.Title = UiBuilder.CreateText(w, "Shop Title", "", 60, new(700, 100), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.Title.RectTransform.Place(new(0.5f, 1), new(700, 100), new(0, -30), new(0.5f, 1));
        view.Title.FontStyle = FontStyle.Bold;
        view.Title.RaycastTarget = false;
        var close = UiBuilder.CreateButton(w, CloseButtonName, "", new(110, 110), "CloseRed", 10);
        close.GetComponent<RectTransform>()!.Place(new(1, 1), new(110, 110), new(-16, -16), new(1, 1));
        view.CloseButton = close;
        var scroll = UiBuilder.CreateScrollView(w, "Shop Sections", new(SectionWidth + 40, 1420), Color.Clear);
        scroll.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(SectionWidth + 40, 1420), new(0, -150), new(0.5f, 1));
        var column = scroll.Content!.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 24;
        column.ChildControlWidth = false;
        column.ChildControlHeight = false;
        column.ChildAlignment = TextAnchor.UpperCenter;
        scroll.Content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        view.SectionsParent = scroll.Content.Transform;
        view.Scroll = scroll;
        return view;
    }

    /// <summary>A section under <paramref name="parent"/>: its header and a row of items below it, centred.</summary>
    public static ShopPanelSection BuildSection(Engine.Transform parent, string name)
    {
        var root = RectTransform.Create(name, parent.SceneObject).Place(new(0.5f, 1), new(SectionWidth, SectionHeight));
        root.SceneObject.AddComponent<Image>().WithSprite("frame").Type = ImageType.Sliced;
        var header = UiBuilder.CreateText(root.SceneObject, "Section Header", "", 44, new(SectionWidth - 40, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        header.RectTransform.Place(new(0.5f, 1), new(SectionWidth - 40, 70), new(0, -14), new(0.5f, 1));
        header.FontStyle = FontStyle.Bold;
        header.RaycastTarget = false;
        var content = RectTransform.Create("Section Items", root.SceneObject).Stretch(20, 20, 20, 100);
        var row = content.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 24;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildAlignment = TextAnchor.UpperCenter;
        return new ShopPanelSection(root.SceneObject, header, content.Transform);
    }
}
