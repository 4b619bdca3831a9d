using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Foreshadowing;

/// <summary>
/// Builds a feature teaser as a UI element one slot row wide (canvas units of the factory floor, pivot at its centre):
/// a glow behind it, the feature's name on a banner and "unlocks a new feature" in a text box on the left, the
/// feature's icon on the right, and a tap area over the whole row. Its middle stays free, where the buy button of the
/// next slot stands, and so does its right end, where the HUD's column of bubbles and buttons stands; the banner and
/// the text box begin right of the HUD's left column (the season button at the screen's left edge).
/// </summary>
public static class FeatureUnlockSlotTemplate
{
    public static readonly Vector2 Size = new(1000, 280);

    /// <summary>How much of the row's right end a teaser leaves to the HUD's right column (canvas units).</summary>
    public const float HudColumnInset = 160;

    /// <summary>How much of the row's left end the banner and the text box leave to the HUD's left column (canvas units).</summary>
    public const float HudLeftColumnInset = 110;

    /// <summary>The banner's and the text box's width: from the left column to the edge of the workstation table in the row's middle.</summary>
    private const float LabelWidth = 260;

    private static float LabelCentreX => -Size.X / 2 + HudLeftColumnInset + LabelWidth / 2;

    public static FeatureUnlockSlotView Build(Engine.Transform parent)
    {
        var shape = BuildShape(parent, "Feature Teaser", glowAlpha: 0.55f, iconSide: 124, iconPosition: new Vector2(272, 0),
            bubbleSize: new Vector2(90, 74), bubblePosition: new Vector2(300, 95), subIconPosition: new Vector2(305, -52), rightInset: HudColumnInset);
        var view = shape.Root.AddComponent<FeatureUnlockSlotView>();
        view.FeatureParent = shape.Feature;
        view.GlowParent = shape.Glow;
        view.GlowImage = shape.GlowImage;
        view.BannerImage = shape.Banner;
        view.IconImage = shape.Icon;
        view.SubIconImage = shape.SubIcon;
        view.ResourceSpeechBubbleImage = shape.Bubble;
        view.TextBoxFrameImage = shape.Frame;
        view.BannerText = shape.BannerText;
        view.TextBoxText = shape.BoxText;
        view.HitBox = shape.HitBox;
        return view;
    }

    /// <summary>The parts of a slot-row marker, as <see cref="BuildShape"/> makes them.</summary>
    public sealed record Shape(SceneObject Root, SceneObject Glow, Image GlowImage, SceneObject Feature, Image Banner, Text BannerText, Image Frame,
        Text BoxText, Image Icon, Image SubIcon, Image Bubble, Button HitBox);

    /// <summary>
    /// The shape every slot-row marker shares (the feature teasers and the factory unlock markers): glow, backing, the
    /// banner and the text box on the left, the icon with its sub icon and speech bubble on the right, the tap area.
    /// With a <paramref name="rightInset"/>, the glow, backing and tap area end that far short of the row's right end.
    /// </summary>
    public static FeatureUnlockSlotTemplate.Shape BuildShape(Engine.Transform parent, string name, float glowAlpha, float iconSide, Vector2 iconPosition, Vector2 bubbleSize,
        Vector2 bubblePosition, Vector2? subIconPosition = null, float rightInset = 0)
    {
        var rect = RectTransform.Create(name, parent.SceneObject).Place(new Vector2(0.5f, 0.5f), Size);
        var root = rect.SceneObject;

        var glow = RectTransform.Create("Glow", root).Stretch(-16, -16, rightInset - 16, -16).SceneObject;
        var glowImage = glow.AddComponent<Image>();
        glowImage.Color = new Color(1f, 0.9f, 0.4f, glowAlpha);
        glowImage.RaycastTarget = false;

        var feature = RectTransform.Create("Feature", root).Stretch().SceneObject;
        var backing = UiBuilder.CreateImage(feature, "Backing", Size, new Color(1f, 1f, 1f, 0.35f), "panel");
        backing.Type = ImageType.Sliced;
        backing.RectTransform.Stretch(0, 0, rightInset, 0);
        backing.RaycastTarget = false;

        var banner = UiBuilder.CreateImage(feature, "Banner", new Vector2(LabelWidth, 96), Color.White, "bar");
        banner.Type = ImageType.Sliced;
        banner.RectTransform.AnchoredPosition = new Vector2(LabelCentreX, 58);
        banner.RaycastTarget = false;
        var bannerText = UiBuilder.CreateText(banner.SceneObject, "Banner Text", "", 40, new Vector2(LabelWidth - 16, 90), Color.White, TextAnchor.MiddleCenter);
        bannerText.FontStyle = FontStyle.Bold;
        bannerText.RaycastTarget = false;

        var frame = UiBuilder.CreateImage(feature, "Text Box Frame", new Vector2(LabelWidth, 96), Color.White, "frame");
        frame.Type = ImageType.Sliced;
        frame.RectTransform.AnchoredPosition = new Vector2(LabelCentreX, -58);
        frame.RaycastTarget = false;
        var boxText = UiBuilder.CreateText(frame.SceneObject, "Text Box Text", "", 32, new Vector2(LabelWidth - 16, 90), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        boxText.RaycastTarget = false;

        var icon = UiBuilder.CreateImage(feature, "Icon", new Vector2(iconSide, iconSide), Color.White);
        icon.PreserveAspect = true;
        icon.RectTransform.AnchoredPosition = iconPosition;
        icon.RaycastTarget = false;
        var subIcon = UiBuilder.CreateImage(feature, "Sub Icon", new Vector2(76, 76), Color.White, "star");
        subIcon.RectTransform.AnchoredPosition = subIconPosition ?? new Vector2(390, -62);
        subIcon.RaycastTarget = false;
        var bubble = UiBuilder.CreateImage(feature, "Resource Speech Bubble", bubbleSize, Color.White, "circle");
        bubble.RectTransform.AnchoredPosition = bubblePosition;
        bubble.RaycastTarget = false;

        var hit = UiBuilder.CreateImage(feature, "Hit Box", Size, new Color(0, 0, 0, 0));
        hit.RectTransform.Stretch(0, 0, rightInset, 0);
        var button = hit.SceneObject.AddComponent<Button>();
        button.TargetGraphic = hit;
        return new FeatureUnlockSlotTemplate.Shape(root, glow, glowImage, feature, banner, bannerText, frame, boxText, icon, subIcon, bubble, button);
    }
}
