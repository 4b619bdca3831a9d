/*
 * Checks the tween shortcuts for interface elements: group alpha, image alpha, text color and
 * anchored position, all run together under one host and read at half time and at the end.
 */
using System.Numerics;
using Engine.Tests.Support;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class UiTweenTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Images_texts_and_canvas_groups_fade_and_rectangles_move()
    {
        var panel = RectTransform.Create("panel");
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        // Red starts fully opaque, so fading to 0.5 passes an alpha of 0.75 at half time while the
        // other channels stay as they were.
        var image = RectTransform.Create("icon", panel.SceneObject).SceneObject.AddComponent(new Image { Color = Color.Red });
        var text = RectTransform.Create("label", panel.SceneObject).SceneObject.AddComponent(new Text { Value = "hi" });
        group.TweenFade(0f, 0.5f).SetEase(Ease.Linear);
        image.TweenFade(0.5f, 0.5f).SetEase(Ease.Linear);
        text.TweenColor(Color.Blue, 0.5f).SetEase(Ease.Linear);
        // Only Y is driven; the final comparison with (0, 100) also shows that X was left alone.
        panel.TweenAnchorPosY(100f, 0.5f).SetEase(Ease.Linear);
        _host.RunSeconds(0.25f);
        Assert.Equal(0.5f, group.Alpha, 3);
        Assert.Equal(new Color(1, 0, 0, 0.75f), image.Color);
        Assert.Equal(50f, panel.AnchoredPosition.Y, 3);
        _host.RunSeconds(0.25f);
        Assert.Equal(Color.Blue, text.Color);
        Assert.Equal(new Vector2(0, 100), panel.AnchoredPosition);
    }
}
