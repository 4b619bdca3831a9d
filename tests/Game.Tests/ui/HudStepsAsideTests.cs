using System.Numerics;
using _Scripts.Entities.Ui.Hud;
using Engine.UI;

namespace Game.Tests.Ui;

/// <summary>A HUD element over a place that makes room for itself (a barrier's button) hides, and its other holds stay its own.</summary>
public sealed class HudStepsAsideTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_bubble_steps_aside_over_a_shown_place_and_the_columns_overflow_still_hides_it()
    {
        var hud = _ui.Object("Hud");
        hud.AddComponent<RectTransform>();
        hud.AddComponent<Canvas>();
        hud.AddComponent<CanvasScaler>();
        var aside = hud.AddComponent<HudStepsAside>();
        var bubble = RectTransform.Create("Bubble", hud).Place(new(0.5f, 0.5f), new(100, 100), Vector2.Zero);
        var overflow = HudBubbleOverflowGroup.Of(bubble.SceneObject);
        var place = RectTransform.Create("Start Unlock", hud).Place(new(0.5f, 0.5f), new(100, 100), new(60, 0));
        aside.StepAside(bubble);
        aside.MakeRoomFor(place);
        Assert.Equal(0f, CanvasGroup.AlphaOf(bubble.SceneObject));

        place.SceneObject.SetActive(false);
        aside.Apply();
        Assert.Equal(1f, CanvasGroup.AlphaOf(bubble.SceneObject));

        // The column has no room for it: stepping aside must not show it again.
        overflow.SetFits(false);
        aside.Apply();
        Assert.Equal(0f, CanvasGroup.AlphaOf(bubble.SceneObject));
    }
}
