using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop;

/// <summary>The "Weekend Offer" widget as built in code: a framed card with a two-colour background, the package's picture, its name and the time left; the whole card is its button.</summary>
public static class WeekendWidgetOfferTemplates
{
    public const string WidgetName = "Weekend Offer";
    public const string TimerName = "Timer Text";
    public static readonly Vector2 Size = new(190, 210);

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
        var inner = new Vector2(Size.X - 16, (Size.Y - 16) / 2);
        view.BackgroundTopImage = Part(root, "Background Top", inner, new(0.5f, 1), new(0, -8));
        view.BackgroundBottomImage = Part(root, "Background Bottom", inner, new(0.5f, 0), new(0, 8));
        view.MainIconImage = UiBuilder.CreateImage(root, "Icon", new(96, 96), Color.White, "boost");
        view.MainIconImage.RectTransform.Place(new(0.5f, 1), new(96, 96), new(0, -14), new(0.5f, 1));
        view.MainIconImage.RaycastTarget = false;
        var label = UiBuilder.CreateText(root, "Label", "", 24, new(180, 34), Color.White, TextAnchor.MiddleCenter);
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
