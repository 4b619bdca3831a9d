/*
 * Checks the dark band behind a bubble's foot label. Wire gives a bubble view its model and
 * controller and initializes it; the tests then change the label's text, run a few frames and
 * compare the band's rectangle with the label's. The band is looked up by name among the bubble's
 * direct children, which also shows when none or more than one was made.
 */
using _Scripts.Core.Session;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using Engine;
using Engine.UI;
using R3;

namespace Game.Tests.Ui;

/// <summary>
/// A bubble's foot label lies over its picture, so it is drawn on a dark band: behind the label, as wide as the text
/// with a margin but never wider than the label's box, following the text as it changes and hidden while it is empty.
/// </summary>
public sealed class HudBubbleLabelBandTests : IDisposable
{
    private readonly UiShellFixture _ui = new();
    private readonly Sessions _sessions = new();

    /// <summary>
    /// Stands in for the session service the controller needs. Its times stay at zero, and a
    /// session start is announced only when StartSession is called.
    /// </summary>
    private sealed class Sessions : ISessionService, IDisposable
    {
        private readonly Subject<SessionStartedType> _started = new();
        public Observable<SessionStartedType> OnSessionStarted => _started;
        public void StartSession() => _started.OnNext(SessionStartedType.ApplicationPause);
        public TimeSpan LastOfflineTime => TimeSpan.Zero;
        public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime { get; } = new ReactiveProperty<TimeSpan>();
        public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime { get; } = new ReactiveProperty<TimeSpan>();
        public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime { get; } = new ReactiveProperty<TimeSpan>();
        public void Dispose() => _started.Dispose();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _sessions.Dispose();
    }

    /// <summary>
    /// Model and controller are set before Initialize, so the view has both when it sets itself up.
    /// Each call makes a new pair, so bubbles wired here share no state.
    /// </summary>
    private T Wire<T>(T view) where T : AbstractHudBubbleView
    {
        var model = new HudBubbleSystemModel(new HudBubbleDismissalStore());
        view.HudBubbleSystemModel = model;
        view.HudBubbleSystemController = new HudBubbleSystemController(model, _sessions);
        view.Initialize(_ui.Disposal.GetSceneDisposer(_Scripts.Core.SceneSwitching.Scenes.Game));
        return view;
    }

    private Transform Column() => RectTransform.Create("Column", _ui.Object("Hud")).SceneObject.Transform;

    /// <summary>
    /// Gives null when the bubble has no band, or when the child of that name carries no Image.
    /// </summary>
    private static Image? Band(AbstractHudBubbleView view) =>
        view.SceneObject.Children.FirstOrDefault(c => c.Name == AbstractHudBubbleView.LabelBandName)?.GetComponent<Image>();

    [Theory]
    [InlineData("Gratis")]
    [InlineData("無料")]
    [InlineData("Бесплатно, и ещё раз бесплатно")] // wider than the box: the band stops at the box
    public void A_foot_label_is_drawn_on_a_band_as_wide_as_its_text_within_its_box(string text)
    {
        var view = Wire(HudTemplates.CreateIconBubble<HudBubbleView>(Column(), "Free Bubble", "SuperCash", BubbleType.FreeSuperCash, out _, out var label));
        label.Value = text;
        _ui.RunSeconds(0.1);

        var band = Band(view);
        Assert.NotNull(band);
        Assert.True(band.SceneObject.ActiveSelf);
        Assert.False(band.RaycastTarget);
        Assert.True(band.SceneObject.SiblingIndex < label.SceneObject.SiblingIndex, "the band is drawn before its label");
        var box = label.RectTransform;
        // The band adds 28 to the text's width and stops at the box. In a box 200 wide, a text of
        // 150 gives 178, while one of 190 gives 200 and not 218.
        Assert.Equal(MathF.Min(box.SizeDelta.X, label.PreferredWidth + 28), band.RectTransform.SizeDelta.X, 0.01f);
        Assert.Equal(box.SizeDelta.Y, band.RectTransform.SizeDelta.Y);
        // With the same anchors, pivot and position as the label's box, a narrower band stays
        // lined up with the label.
        Assert.Equal((box.AnchorMin, box.AnchorMax, box.Pivot, box.AnchoredPosition),
            (band.RectTransform.AnchorMin, band.RectTransform.AnchorMax, band.RectTransform.Pivot, band.RectTransform.AnchoredPosition));

        // Emptying and refilling the label shows that the band follows later changes, not just the
        // text it started with.
        label.Value = "";
        _ui.RunSeconds(0.1);
        Assert.False(band.SceneObject.ActiveSelf);
        label.Value = "1";
        _ui.RunSeconds(0.1);
        Assert.True(band.SceneObject.ActiveSelf);
        // No upper limit is needed here, since a single digit is narrower than the box.
        Assert.Equal(label.PreferredWidth + 28, band.RectTransform.SizeDelta.X, 0.01f);
    }

    [Fact]
    public void A_bubble_without_a_foot_label_gets_no_band_and_one_set_up_twice_keeps_one()
    {
        var plain = _ui.Object("Plain Bubble");
        Wire(plain.AddComponent<HudBubbleView>());
        Assert.DoesNotContain(plain.Children, c => c.Name == AbstractHudBubbleView.LabelBandName);

        var view = Wire(HudTemplates.CreateIconBubble<HudBubbleView>(Column(), "Free Bubble", "SuperCash", BubbleType.FreeSuperCash, out _, out _));
        // Runs the set-up again on the same view; a band added without looking for an earlier one
        // would make two and fail the check below.
        Wire(view);
        Assert.Single(view.SceneObject.Children, c => c.Name == AbstractHudBubbleView.LabelBandName);
    }
}
