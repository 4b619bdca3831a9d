/*
 * Runs one PopInNotificationView through two open-to-close rounds on the fixture's clock and reads
 * the group's alpha and the content's position at chosen moments. View, panel and content are
 * shared by both rounds, so the second one shows that opening resets what the first left behind.
 */
using _Scripts.Entities.Ui.PopIn;
using Engine.UI;

namespace Game.Tests.Ui;

/// <summary>A pop-in fades in while its content slides up into its place, and fades out before it closes itself.</summary>
public sealed class PopInAppearanceTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Each_appearance_fades_in_and_slides_up_and_the_strip_fades_out_before_closing()
    {
        var panel = _ui.Panel();
        var o = _ui.Object("Pop-in");
        o.AddComponent<RectTransform>();
        var content = RectTransform.Create("Items", o).Place(new(0.5f, 1), new(400, 100), new(0, -200), new(0.5f, 1));
        var view = o.AddComponent<PopInNotificationView>();
        view.ItemParent = content.Transform;
        view.VisibleModel = panel.Model;
        view.Panel = panel.Controller;
        view.Seconds = 2;
        view.Clock = _ui.Host.Clock;
        using var d = new R3.CompositeDisposable();
        view.Initialize(d);
        var group = o.GetComponent<CanvasGroup>()!;

        for (var appearance = 0; appearance < 2; appearance++)
        {
            panel.Controller.Open();
            Assert.Equal(0f, group.Alpha);
            // The start lies MoveDistanceUnits below the resting place at -200, so the slide ends
            // exactly where the content was laid out.
            Assert.Equal(-200f - view.MoveDistanceUnits, content.AnchoredPosition.Y);
            _ui.RunSeconds(0.5);
            Assert.Equal(1f, group.Alpha, 3);
            Assert.Equal(-200f, content.AnchoredPosition.Y, 3);
            // Fading out over the last quarter second before the close.
            _ui.RunSeconds(2 - 0.5 - view.FadeDurationSeconds / 2);
            // The clock stands at 2 - FadeDurationSeconds / 2: the fade-out is halfway and the
            // panel must still count as open. The wide alpha range absorbs frame rounding.
            Assert.True(panel.Model.Visible.CurrentValue);
            Assert.InRange(group.Alpha, 0.05f, 0.95f);
            _ui.RunSeconds(view.FadeDurationSeconds);
            Assert.False(panel.Model.Visible.CurrentValue);
            Assert.False(o.ActiveSelf);
        }
    }
}
