/*
 * Checks what the panel background shows for the panels that are open, and which panel a tap on it
 * closes. The constructor builds one background view on the UI fixture's panel system, bus and
 * frame runner. Tests of the display open a panel, run a frame so the view catches up, and then
 * read its regular or delayed parts. Tests of taps go the other way, from the view to the panel,
 * and check the panel straight after the click.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace Game.Tests.Ui;

public sealed class PanelBackgroundTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so open panels, the background's
    /// pool and recorded sounds don't carry over from one case to the next.
    /// </summary>
    private readonly UiShellFixture _ui = new();
    private readonly PanelBackgroundView _view;
    private readonly PanelBackgroundFactory _factory;

    public PanelBackgroundTests()
    {
        var factory = _factory = new PanelBackgroundFactory(_ui.Disposal, Scenes.Game, _ui.Bus, _ui.Root, _ui.PanelSystem, _ui.Devices, _ui.Features,
            frameProvider: _ui.Host.FrameRunner);
        factory.Initialize();
        _view = factory.CreatePanelBackgroundOverlayVcBundle().View;
    }

    public void Dispose() => _ui.Dispose();

    private void Frame() => _ui.Host.RunFrames(1);

    [Fact]
    public void Nothing_shows_while_no_panel_is_open()
    {
        // A wish for a close button is set with no panel open; it alone must bring up neither
        // parent.
        _ui.PanelSystem.UpdateExternalCloseButton(true);
        Frame();
        Assert.False(_view.RegularParent!.ActiveSelf);
        Assert.False(_view.DelayedParent!.ActiveSelf);
    }

    /// <summary>
    /// A dark fader gives an alpha of 0.8 and a light one 0.6. Closing hides the parent but leaves
    /// that alpha, so the value is checked once more after the close.
    /// </summary>
    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0.6f)]
    public void Fader_takes_the_last_opened_panels_darkness_and_keeps_it_after_it_closes(bool dark, float alpha)
    {
        var panel = _ui.Panel(darkFader: dark);
        panel.Controller.Open();
        Frame();
        Assert.True(_view.RegularParent!.ActiveSelf);
        Assert.Equal(alpha, _view.RegularFader!.Color.A, 5);

        panel.Controller.Close(CloseSource.UiInteraction);
        Frame();
        Assert.Equal(alpha, _view.RegularFader.Color.A, 5);
        Assert.False(_view.RegularParent.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, false, true, false)]
    public void Delayed_panel_shows_the_delayed_variant(bool delayed, bool delayedParent, bool regularParent, bool delayedClose)
    {
        var model = _ui.Visible.CreateVisibleModel(false);
        var controller = delayed
            ? _ui.Panels.CreateDelayedPanelController(model, _ui.PanelSystem, useCloseButton: true)
            : _ui.Panels.CreatePanelController(model, _ui.PanelSystem, false, false, false);
        controller.Open();
        Frame();

        Assert.Equal(delayedParent, _view.DelayedParent!.ActiveSelf);
        Assert.Equal(regularParent, _view.RegularParent!.ActiveSelf);
        Assert.Equal(delayedClose, _view.DelayedCloseButton!.SceneObject.ActiveSelf);
        // The regular close button stays hidden in both cases: the regular panel asks for none,
        // and the delayed panel's wish goes to the delayed button instead.
        Assert.False(_view.RegularCloseButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Taken_again_from_its_pool_for_the_next_load_the_background_still_shows_its_delayed_fader_and_close()
    {
        // A factory load gives its background back to the pool when it ends; the next load takes the same view again.
        _view.Dispose();
        var again = _factory.CreatePanelBackgroundOverlayVcBundle().View;
        // Getting the same instance proves the view went through the pool; with a fresh view the
        // checks below would say nothing about reuse.
        Assert.Same(_view, again);

        var controller = _ui.Panels.CreateDelayedPanelController(_ui.Visible.CreateVisibleModel(false), _ui.PanelSystem, useCloseButton: true);
        controller.Open();
        Frame();
        // ActiveInHierarchy also fails when an ancestor was left switched off by the return to the
        // pool, which ActiveSelf would miss.
        Assert.True(again.DelayedParent!.ActiveInHierarchy);
        Assert.True(again.DelayedCloseButton!.SceneObject.ActiveInHierarchy);
        Assert.True(again.DelayedFader!.SceneObject.ActiveInHierarchy);
        _ui.Host.RunFor(3);
        Assert.True(again.DelayedCloseButton.Interactable, "the delayed close becomes usable after its wait");
    }

    [Fact]
    public void A_tap_closes_one_panel_with_a_sound_and_the_next_tap_closes_the_one_below()
    {
        // Both are stackable, so the second opens without closing the first, and each tap has one
        // more panel to take: the upper, then the lower.
        var lower = _ui.Panel(stackable: true);
        var upper = _ui.Panel(stackable: true);
        var upperCloses = new List<CloseSource>();
        upper.Controller.OnPanelClosed.Subscribe(upperCloses.Add);
        lower.Controller.Open();
        upper.Controller.Open();
        Frame();

        _view.RegularBackgroundButton!.Click();
        Assert.Equal([CloseSource.UiInteraction], upperCloses);
        Assert.True(lower.Model.Visible.CurrentValue);
        Assert.Contains(_ui.Sounds, s => s.Audio == AudioName.UIInteract && s.Channel == AudioChannel.SoundEffects);

        _view.RegularBackgroundButton.Click();
        Assert.False(lower.Model.Visible.CurrentValue);
    }

    [Fact]
    public void Panels_closed_in_other_ways_or_by_a_close_all_message_never_block_later_taps()
    {
        var a = _ui.Panel(stackable: true);
        var b = _ui.Panel(stackable: true);
        a.Controller.Open();
        b.Controller.Open();
        // Closes the lower panel while b is still open above it, so the panels don't close in the
        // reverse of their opening order. The message with a null controller then closes b.
        a.Controller.Close(CloseSource.BackButton);
        _ui.Bus.Publish(new PanelWasOpenedEvent(null, false, false));

        var c = _ui.Panel(stackable: true);
        c.Controller.Open();
        // If a or b still counted as the panel to close, this click would be spent on a hidden
        // panel and c would stay open. The same holds for d and e below, after a single close by
        // the back button.
        _view.OnCloseButtonClicked();
        Assert.False(c.Model.Visible.CurrentValue);

        var d = _ui.Panel(stackable: true);
        d.Controller.Open();
        d.Controller.Close(CloseSource.BackButton);
        var e = _ui.Panel(stackable: true);
        e.Controller.Open();
        _view.OnCloseButtonClicked();
        Assert.False(e.Model.Visible.CurrentValue);
    }
}
