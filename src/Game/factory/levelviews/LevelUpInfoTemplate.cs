using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>
/// The parts that every level-up panel shares, placed from the parent's top-left corner: the big-upgrade progress bar
/// with its header, next big-upgrade level and reward, and the max-level text that takes the buying controls' place.
/// </summary>
public static class LevelUpInfoTemplate
{
    public const float ProgressBarHeight = 110;

    /// <summary>A progress bar of <paramref name="width"/> at (x, y): header line, bar, and under it the next big-upgrade level and its reward.</summary>
    public static LevelUpBoostProgressbarView CreateProgressBar(SceneObject parent, float x, float y, float width)
    {
        var root = Place(RectTransform.Create("Big Upgrade Progress", parent), x, y, width, ProgressBarHeight);
        var o = root.SceneObject;
        var header = Label(o, "Next Big Upgrade Header", 30, 0, 0, width, 38, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        header.FontStyle = FontStyle.Bold;
        var back = UiBuilder.CreateImage(o, "Bar", new(width, 30), new Color(0.82f, 0.84f, 0.88f), "BarWhite");
        Place(back.RectTransform, 0, 42, width, 30);
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var next = Filled(back.SceneObject, "Next Level", new Color(0.55f, 0.85f, 0.55f));
        var current = Filled(back.SceneObject, "Current Level", new Color(0.2f, 0.62f, 0.25f));
        var level = Label(o, "Next Big Upgrade Level", 28, 0, 76, width / 2, 34, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        var reward = Label(o, "Big Upgrade Reward", 28, width / 2, 76, width / 2, 34, SpriteLibrary.Purple, TextAnchor.MiddleRight);
        reward.FontStyle = FontStyle.Bold;
        var view = o.AddComponent<LevelUpBoostProgressbarView>();
        view.NextBoostText = header;
        view.SliderCurrentLevel = current;
        view.SliderNextLevel = next;
        view.NextBoostLevelText = level;
        view.BigUpgradeRewardText = reward;
        view.ParticleOriginAnchor = reward.RectTransform;
        return view;
    }

    public static Text Label(SceneObject parent, string name, float size, float x, float y, float width, float height, Color color,
        TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var t = UiBuilder.CreateText(parent, name, "", size, new Vector2(width, height), color, anchor);
        t.RaycastTarget = false;
        Place(t.RectTransform, x, y, width, height);
        return t;
    }

    public static RectTransform Place(RectTransform rt, float x, float y, float width, float height) =>
        rt.Place(new Vector2(0, 1), new Vector2(width, height), new Vector2(x, -y), new Vector2(0, 1));

    private static Image Filled(SceneObject parent, string name, Color color)
    {
        var image = UiBuilder.CreateImage(parent, name, Vector2.One, color, "BarWhite");
        image.RectTransform.Stretch();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;
        return image;
    }
}
