using System.Numerics;
using _Scripts.Entities.FactoryFloor.Foreshadowing;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// Builds the marker of a slot that unlocks a factory as a UI element one slot row wide (floor canvas units, pivot at
/// its centre), in the feature teasers' shape: a glow behind it, the name on a banner and the notice in a text box on
/// the left, the factory's or district's icon on the right with the factory's good in a speech bubble, and a tap
/// area over the whole row. Its middle stays free for the slot's table and the buy button.
/// </summary>
public static class FactoryUnlockSlotTemplate
{
    public static Vector2 Size => FeatureUnlockSlotTemplate.Size;

    public static FactoryUnlockSlotView Build(Engine.Transform parent)
    {
        var shape = FeatureUnlockSlotTemplate.BuildShape(parent, "Factory Unlock Marker", glowAlpha: 0.5f, iconSide: 170,
            iconPosition: new Vector2(330, -10), bubbleSize: new Vector2(110, 100), bubblePosition: new Vector2(430, 80));
        // The factory's good sits in the speech bubble.
        var resource = UiBuilder.CreateImage(shape.Bubble.SceneObject, "Resource", new Vector2(76, 76), Color.White);
        resource.PreserveAspect = true;
        resource.RaycastTarget = false;

        var view = shape.Root.AddComponent<FactoryUnlockSlotView>();
        view.FeatureParent = shape.Feature;
        view.GlowParent = shape.Glow;
        view.BannerImage = shape.Banner;
        view.IconImage = shape.Icon;
        view.SubIconImage = shape.SubIcon;
        view.ResourceSpeechBubbleImage = shape.Bubble;
        view.ResourceImage = resource;
        view.TextBoxFrameImage = shape.Frame;
        view.BannerText = shape.BannerText;
        view.TextBoxText = shape.BoxText;
        view.HitBox = shape.HitBox;
        return view;
    }
}
