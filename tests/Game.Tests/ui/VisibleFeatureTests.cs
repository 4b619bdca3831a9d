/*
 * Tests the small view behaviours of the UI shell on a headless host: delayed buttons, views that
 * open or close a panel, scroll lists reset on a factory load, and device offsets. A view test
 * puts components on a scene object, sets their fields, and hands the view to Features or Devices
 * to be wired. It then drives the view with simulated seconds, clicks, bus events or the back key
 * and reads the result from the view, the model or the recorded sounds. xUnit builds a new
 * instance for each test case, so fixture state does not carry over.
 */
using System.Numerics;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace Game.Tests.Ui;

public sealed class VisibleFeatureTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The fields are filled in before the setup call, which wires the view from them. For an
    /// active object the wait counts from that setup, so callers measure their seconds from here.
    /// </summary>
    private DelayedButtonView DelayedButton(VisibleDelayLength length, bool active = true)
    {
        var o = _ui.Object("Delayed " + length);
        o.SetActive(active);
        var view = o.AddComponent<DelayedButtonView>();
        view.DelayedButton = o.AddComponent<Button>();
        view.DelayLength = length;
        return _ui.Features.SetupDelayedButtonView(view);
    }

    [Theory]
    [InlineData(VisibleDelayLength.Minimum, 0.3)]
    [InlineData(VisibleDelayLength.Short, 2.0)]
    [InlineData(VisibleDelayLength.Long, 2.8)]
    public void Delayed_button_becomes_usable_after_its_delay_with_the_back_key_off_meanwhile(VisibleDelayLength length, double seconds)
    {
        var panel = _ui.Panel();
        panel.Controller.Open();
        var view = DelayedButton(length);

        // Stops just short of the delay, then steps just past it: for Short, 1.95 seconds, one
        // frame for the key press, and 0.1 more make a little over 2.05. The panel is open
        // throughout, so the same key press can be seen to do nothing before and to close it
        // after.
        _ui.RunSeconds(seconds - 0.05);
        Assert.False(view.DelayedButton!.Interactable);
        _ui.PressBackKey();
        Assert.True(panel.Model.Visible.CurrentValue);

        _ui.RunSeconds(0.1);
        Assert.True(view.DelayedButton.Interactable);
        _ui.PressBackKey();
        Assert.False(panel.Model.Visible.CurrentValue);
    }

    [Fact]
    public void Switching_the_delays_off_makes_this_games_buttons_wait_a_tenth_of_a_second_and_no_other_games()
    {
        // The second fixture has its own VisibleDelayConfig and clock. If the switch were static,
        // turning it off here would shorten the other game's wait as well.
        using var other = new UiShellFixture();
        _ui.Delays.IsDelayEnabled = false;
        Assert.All(Enum.GetValues<VisibleDelayLength>(), l => Assert.Equal(0.1, _ui.Delays.ToSeconds(l)));

        var view = DelayedButton(VisibleDelayLength.Long);
        var o = other.Object("Delayed elsewhere");
        var elsewhere = o.AddComponent<DelayedButtonView>();
        elsewhere.DelayedButton = o.AddComponent<Button>();
        elsewhere.DelayLength = VisibleDelayLength.Long;
        other.Features.SetupDelayedButtonView(elsewhere);

        // 0.15 seconds is past the shortened 0.1 but far from the normal 2.8. The other game then
        // needs 2.7 more, 2.85 in all, to get past its full delay.
        _ui.RunSeconds(0.15);
        other.RunSeconds(0.15);
        Assert.True(view.DelayedButton!.Interactable);
        Assert.False(elsewhere.DelayedButton.Interactable);
        other.RunSeconds(2.7);
        Assert.True(elsewhere.DelayedButton.Interactable);
    }

    [Fact]
    public void ToSeconds_of_an_unknown_length_throws_naming_the_argument()
    {
        // C# lets any number be cast to an enum, so a value without a name can reach ToSeconds and
        // has to be refused there.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => VisibleDelayConstants.ToSeconds((VisibleDelayLength)3));
        Assert.Equal("visibleDelayLength", error.ParamName);
    }

    [Fact]
    public void Hiding_a_waiting_button_cancels_its_wait_so_showing_it_again_waits_the_full_delay()
    {
        var view = DelayedButton(VisibleDelayLength.Short);
        _ui.RunSeconds(1.5);
        view.SceneObject.SetActive(false);
        // Hiding gives the back key free at once, with no frame run in between; a hidden button
        // that kept its hold would leave the key dead.
        Assert.True(_ui.BackButton.IsEnabled.CurrentValue);
        view.SceneObject.SetActive(true);

        // Counted from the first showing this is 2.5 seconds, past the 2.0 of Short, so a wait
        // that merely resumed would be over. Counted from the second showing it is 1.0, and the
        // 1.1 that follows makes 2.1.
        _ui.RunSeconds(1.0);
        Assert.False(view.DelayedButton!.Interactable);
        Assert.False(_ui.BackButton.IsEnabled.CurrentValue);
        _ui.RunSeconds(1.1);
        Assert.True(view.DelayedButton.Interactable);
        Assert.True(_ui.BackButton.IsEnabled.CurrentValue);
    }

    [Fact]
    public void Back_key_stays_off_until_the_last_waiting_button_is_usable()
    {
        DelayedButton(VisibleDelayLength.Long);
        DelayedButton(VisibleDelayLength.Minimum);
        // The Minimum button is done at 0.3 seconds and only the Long one still waits. A plain
        // on/off flag would already be on again here; the holds keep the key off until 2.8, which
        // the next step passes at 2.9.
        _ui.RunSeconds(0.5);
        Assert.False(_ui.BackButton.IsEnabled.CurrentValue);
        _ui.RunSeconds(2.4);
        Assert.True(_ui.BackButton.IsEnabled.CurrentValue);
    }

    [Fact]
    public void Close_view_plays_the_interaction_sound_and_closes_from_any_of_its_buttons()
    {
        var panel = _ui.Panel();
        var o = _ui.Object("Close");
        var main = o.AddComponent<Button>();
        var extra = _ui.Object("Extra").AddComponent<Button>();
        var close = o.AddComponent<CloseVisibleView>();
        // The second button sits on another object, so a click on it closes the panel only because
        // it was bound here.
        close.Bind(main, extra);
        _ui.Features.SetupCloseVisibleView(close, panel.Controller);
        var sources = new List<CloseSource>();
        panel.Controller.OnPanelClosed.Subscribe(sources.Add);

        panel.Controller.Open();
        extra.Click();

        // One entry means one click closed the panel once, and the source tells it apart from a
        // close by other means.
        Assert.Equal([CloseSource.UiInteraction], sources);
        Assert.Single(_ui.Sounds, s => s.Audio == AudioName.UIInteract);
    }

    [Fact]
    public void Open_button_blocked_by_open_panels_stays_off_while_one_is_open_and_ignores_clicks_while_scrolling()
    {
        var target = _ui.Panel();
        var other = _ui.Panel();
        var scrolling = new ScrollableModel();
        var o = _ui.Object("Open");
        var view = o.AddComponent<OpenVisibleView>();
        view.OpenPanel = o.AddComponent<Button>();
        view.BlockedByOpenPanels = true;
        _ui.Features.SetupOpenVisibleView(view, target.Controller, _ui.PanelSystem, scrolling);

        // It is a different panel that blocks the button, so the view has to watch the whole panel
        // system and not just its own target.
        other.Controller.Open();
        Assert.False(view.OpenPanel.Interactable);
        other.Controller.Close(CloseSource.UiInteraction);
        Assert.True(view.OpenPanel.Interactable);

        scrolling.SetIsScrolling(true);
        // The button is usable again at this point, so it is the scrolling check at the click, not
        // the blocked state, that has to swallow this one.
        view.OpenPanel.Click();
        Assert.False(target.Model.Visible.CurrentValue);
        scrolling.SetIsScrolling(false);
        view.OpenPanel.Click();
        Assert.True(target.Model.Visible.CurrentValue);
        // Exactly one sound: neither the swallowed click nor opening the other panel straight
        // through its controller may add a second.
        Assert.Single(_ui.Sounds, s => s.Audio == AudioName.PanelOpen);
    }

    /// <summary>
    /// The bottom position is the content height less the list height: 1000 - 400 = 600. The
    /// content starts at 123, so the top case also has to move it and cannot pass by doing nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 600f)]
    [InlineData(false, 0f)]
    public void Scroll_resetter_puts_lists_at_the_bottom_or_top_when_a_factory_has_loaded(bool toBottom, float y)
    {
        var listObject = _ui.Object("List");
        listObject.AddComponent<RectTransform>().SizeDelta = new Vector2(800, 400);
        var list = listObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", listObject);
        content.SizeDelta = new Vector2(800, 1000);
        content.AnchoredPosition = new Vector2(0, 123);
        list.Content = content;
        var view = _ui.Object("Resetter").AddComponent<ScrollResetterView>();
        view.ScrollLists.Add(list);
        view.ScrollToBottom = toBottom;
        _ui.Features.SetupScrollResetterView(view);

        // The fixture published this event once while being built, before the list existed. The
        // reset is therefore seen on a later load.
        _ui.Bus.Publish(new OnFactoryInitializedEvent());

        Assert.Equal(new Vector2(0, y), content.AnchoredPosition);
    }

    /// <summary>
    /// Builds a config with a single setting for the feature, and gives view and controller the
    /// same model, so the value passed in is the one applied during setup.
    /// </summary>
    private DeviceSpecificPositionOffsetView OffsetView(DeviceSpecificFeature feature, double value, Vector2? size = null)
    {
        var o = _ui.Object("Offset " + feature);
        var rect = o.AddComponent<RectTransform>();
        rect.SizeDelta = size ?? new Vector2(300, 100);
        var view = o.AddComponent<DeviceSpecificPositionOffsetView>();
        view.DeviceSpecificFeature = feature;
        var config = new DeviceSpecificConfig { Settings = [new DeviceSpecificSetting(feature, value)] };
        var model = new DeviceSpecificModel(feature, config);
        return _ui.Devices.SetupDeviceSpecificPositionOffsetView(view, model, new DeviceSpecificController(model));
    }

    [Fact]
    public void Offsets_apply_their_default_values_as_their_feature_says()
    {
        var padding = OffsetView(DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding, 20);
        Assert.Equal(new Vector2(20, 10), padding.GetComponent<RectTransform>()!.AnchoredPosition);

        // What one number changes depends on the feature. The height replaces only the y size, 150
        // becoming 180 while the width stays 1080; the scale below sets x and y and leaves z at 1.
        var height = OffsetView(DeviceSpecificFeature.TopHudHeight, 180, new Vector2(1080, 150));
        Assert.Equal(new Vector2(1080, 180), height.GetComponent<RectTransform>()!.SizeDelta);

        var scale = OffsetView(DeviceSpecificFeature.SkillTreeCoseButtonSmallScale, 0.8);
        Assert.Equal(new Vector3(0.8f, 0.8f, 1f), scale.Transform.LocalScale);
    }

    [Fact]
    public void Factory_camera_offset_cannot_be_applied_to_a_view()
    {
        // The refusal comes during setup, and the message ends in the enum member's name, so
        // renaming the member changes the expected text.
        var error = Assert.Throws<ArgumentException>(() => OffsetView(DeviceSpecificFeature.FactoryScrollingTopYOffset, 5));
        Assert.Equal("No action for this device specific feature FactoryScrollingTopYOffset", error.Message);
    }

    /// <summary>
    /// The cut-off lies between 0.0005 and 0.002: below it the override counts as not given and the
    /// feature's default of 160 is returned, above it the override itself.
    /// </summary>
    [Theory]
    [InlineData(0.0005, 160)]
    [InlineData(0.002, 0.002)]
    [InlineData(0, 160)]
    public void Override_values_pass_only_when_not_nearly_zero(double overrideValue, double expected)
    {
        Assert.Equal(expected, new DeviceSpecificConfig().GetDeviceSpecificSettings(DeviceSpecificFeature.TopHudHeight, overrideValue));
    }

    [Fact]
    public void Object_with_two_offset_views_gets_a_model_for_each_and_the_factory_returns_the_first()
    {
        var o = _ui.Object("Hud");
        o.AddComponent<RectTransform>();
        var first = o.AddComponent<DeviceSpecificPositionOffsetView>();
        first.DeviceSpecificFeature = DeviceSpecificFeature.TopHudHeightOffset;
        var second = o.AddComponent<DeviceSpecificPositionOffsetView>();
        second.DeviceSpecificFeature = DeviceSpecificFeature.TopHudHeight;

        // This overload takes the object and finds the views on it. Only the first is returned, so
        // the second is checked through its own model list and through the 160 that reached the
        // rect's height.
        Assert.Same(first, _ui.Devices.SetupDeviceSpecificPositionOffsetView(o));
        Assert.Equal(DeviceSpecificFeature.TopHudHeight, Assert.Single(second.DeviceSpecificModels).DeviceSpecificFeature);
        Assert.Equal(160f, o.GetComponent<Engine.UI.RectTransform>()!.SizeDelta.Y);
    }
}
