using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Map;

/// <summary>
/// Builds the marker of a slot that unlocks a factory as a UI element one slot row wide (floor canvas units, pivot at
/// its centre), in the feature teasers' shape: a glow behind it, the name on a banner and the notice in a text box on
/// the left, the factory's or district's icon on the right with the factory's good in a speech bubble, and a tap
/// area over the whole row. Its middle stays free for the slot's table and the buy button.
/// </summary>
public static class FactoryUnlockSlotTemplate
{
    public static readonly Vector2 Size = new(1000, 280);

    public static FactoryUnlockSlotView Build(Engine.Transform parent)
    {
        var rect = RectTransform.Create("Factory Unlock Marker", parent.SceneObject).Place(new Vector2(0.5f, 0.5f), Size);
        var root = rect.SceneObject;

        var glow = RectTransform.Create("Glow", root).Stretch(-16, -16, -16, -16).SceneObject;
        var glowImage = glow.AddComponent<Image>();
        glowImage.Color = new Color(1f, 0.9f, 0.4f, 0.5f);
        glowImage.RaycastTarget = false;

        var feature = RectTransform.Create("Feature", root).Stretch().SceneObject;
        var backing = UiBuilder.CreateImage(feature, "Backing", Size, new Color(1f, 1f, 1f, 0.35f), "panel");
        backing.Type = ImageType.Sliced;
        backing.RectTransform.Stretch();
        backing.RaycastTarget = false;

        var banner = UiBuilder.CreateImage(feature, "Banner", new Vector2(340, 96), Color.White, "bar");
        banner.Type = ImageType.Sliced;
        banner.RectTransform.AnchoredPosition = new Vector2(-310, 58);
        banner.RaycastTarget = false;
        var bannerText = UiBuilder.CreateText(banner.SceneObject, "Banner Text", "", 40, new Vector2(324, 90), Color.White, TextAnchor.MiddleCenter);
        bannerText.FontStyle = FontStyle.Bold;
        bannerText.RaycastTarget = false;

        var frame = UiBuilder.CreateImage(feature, "Text Box Frame", new Vector2(340, 96), Color.White, "frame");
        frame.Type = ImageType.Sliced;
        frame.RectTransform.AnchoredPosition = new Vector2(-310, -58);
        frame.RaycastTarget = false;
        var boxText = UiBuilder.CreateText(frame.SceneObject, "Text Box Text", "", 32, new Vector2(324, 90), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        boxText.RaycastTarget = false;

        var icon = UiBuilder.CreateImage(feature, "Icon", new Vector2(170, 170), Color.White);
        icon.PreserveAspect = true;
        icon.RectTransform.AnchoredPosition = new Vector2(330, -10);
        icon.RaycastTarget = false;
        var subIcon = UiBuilder.CreateImage(feature, "Sub Icon", new Vector2(76, 76), Color.White, "star");
        subIcon.RectTransform.AnchoredPosition = new Vector2(390, -62);
        subIcon.RaycastTarget = false;
        var bubble = UiBuilder.CreateImage(feature, "Resource Speech Bubble", new Vector2(110, 100), Color.White, "circle");
        bubble.RectTransform.AnchoredPosition = new Vector2(430, 80);
        bubble.RaycastTarget = false;
        var resource = UiBuilder.CreateImage(bubble.SceneObject, "Resource", new Vector2(76, 76), Color.White);
        resource.PreserveAspect = true;
        resource.RaycastTarget = false;

        var hit = UiBuilder.CreateImage(feature, "Hit Box", Size, new Color(0, 0, 0, 0));
        hit.RectTransform.Stretch();
        var button = hit.SceneObject.AddComponent<Button>();
        button.TargetGraphic = hit;

        var view = root.AddComponent<FactoryUnlockSlotView>();
        view.FeatureParent = feature;
        view.GlowParent = glow;
        view.BannerImage = banner;
        view.IconImage = icon;
        view.SubIconImage = subIcon;
        view.ResourceSpeechBubbleImage = bubble;
        view.ResourceImage = resource;
        view.TextBoxFrameImage = frame;
        view.BannerText = bannerText;
        view.TextBoxText = boxText;
        view.HitBox = button;
        return view;
    }
}
