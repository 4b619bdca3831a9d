/*
 * Assembles the scene objects of one teaser in code and hands their components to a
 * FeatureUnlockSlotView. The root has two branches, glow and feature, so either can be switched
 * without the other. Pictures are world-space sprites, while texts and the tap area sit on a
 * scaled world-space canvas under the feature branch. Glow and icon get no sprite here, and both
 * texts start empty.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui;

/// <summary>Builds a feature teaser: a banner with the feature's icon and name, a text box, a glow behind it and a tap area.</summary>
public static class FeatureUnlockSlotTemplate
{
    public static FeatureUnlockSlotView Build(Engine.Transform parent)
    {
        var root = new SceneObject("Feature Teaser");
        root.SetParent(parent.SceneObject, false);
        var glow = Child(root, "Glow");
        // Sorting orders stack the parts: glow 1, banner and text frame 2, icon 3, sub icon 4,
        // canvas 5. A new part needs an order that fits between these.
        var glowImage = glow.AddComponent(new SpriteRenderer { DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(7.2f, 3.4f), SortingOrder = 1, Color = new Color(1f, 0.9f, 0.4f, 0.6f) });
        var feature = Child(root, "Feature");
        var banner = Child(feature, "Banner").AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("white"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(6.6f, 1.1f), SortingOrder = 2 });
        banner.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        var icon = Child(feature, "Icon").AddComponent(new SpriteRenderer { DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(1.6f, 1.6f), SortingOrder = 3 });
        icon.Transform.LocalPosition = new Vector3(-2.4f, -0.3f, 0f);
        var subIcon = Child(feature, "Sub Icon").AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("can"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(0.8f, 0.8f), SortingOrder = 4 });
        subIcon.Transform.LocalPosition = new Vector3(-1.8f, -0.8f, 0f);
        var frame = Child(feature, "Text Box Frame").AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("white"), DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(4.2f, 1.2f), SortingOrder = 2 });
        frame.Transform.LocalPosition = new Vector3(0.8f, -0.4f, 0f);

        var canvasObject = Child(feature, "Texts");
        var canvas = canvasObject.AddComponent(new Canvas { RenderMode = RenderMode.WorldSpace, SortingOrder = 5 });
        canvas.RectTransform.SizeDelta = new Vector2(660, 260);
        // At this scale 100 canvas units span one world unit, so the 660 by 260 canvas covers 6.6
        // by 2.6, as wide as the banner. Text offsets follow the sprites by the same factor: 90
        // matches the banner's 0.9, and (80, -40) the frame's (0.8, -0.4). Move a sprite and its
        // text together.
        canvasObject.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var bannerText = UiBuilder.CreateText(canvasObject, "Banner Text", "", 48, new Vector2(640, 100), Color.White, Engine.UI.TextAnchor.MiddleCenter);
        bannerText.RectTransform.AnchoredPosition = new Vector2(0, 90);
        var boxText = UiBuilder.CreateText(canvasObject, "Text Box Text", "", 36, new Vector2(400, 100), Color.FromBytes(0x30, 0x30, 0x30), Engine.UI.TextAnchor.MiddleCenter);
        boxText.RectTransform.AnchoredPosition = new Vector2(80, -40);
        // Alpha zero keeps the image unseen; it is there to give the button an area, as large as
        // the whole canvas.
        var hit = UiBuilder.CreateImage(canvasObject, "Hit Box", new Vector2(660, 260), new Color(0, 0, 0, 0));
        var button = hit.SceneObject.AddComponent<Button>();

        var view = root.AddComponent<FeatureUnlockSlotView>();
        view.FeatureParent = feature;
        view.GlowParent = glow;
        view.GlowImage = glowImage;
        view.BannerImage = banner;
        view.IconImage = icon;
        view.SubIconImage = subIcon;
        view.TextBoxFrameImage = frame;
        view.BannerText = bannerText;
        view.TextBoxText = boxText;
        view.HitBox = button;
        return view;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.SetParent(parent, false);
        return o;
    }
}
