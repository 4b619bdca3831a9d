using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.Errors;
using _Scripts.Entities.Ui.Panels;
using Game.Tests.localization;

namespace Game.Tests.Ui;

public sealed class BannerAndErrorPopUpTests : IDisposable
{
    private readonly LocalizationFixture _localization = new(Language.English);
    private readonly UiShellFixture _ui = new();

    public void Dispose()
    {
        _ui.Dispose();
        _localization.Dispose();
    }

    private MvcBundle<PopUpBannerModel, PopUpBannerView, PopUpBannerController> Banner()
    {
        var factory = new PopUpBannerFactory(_ui.Disposal, Scenes.Game, _ui.Bus, _ui.Root, _ui.Visible, _ui.Devices);
        factory.Initialize();
        var visible = _ui.Visible.CreateVisibleMcBundle(stackable: true);
        return factory.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller);
    }

    [Fact]
    public void Banner_shows_its_text_for_1_56_seconds_and_counts_as_no_panel()
    {
        var banner = Banner();
        banner.Controller.ShowBannerWithText("First unlock this workstation");
        Assert.True(banner.View.SceneObject.ActiveSelf);
        Assert.Equal("First unlock this workstation", banner.View.PopUpText!.Value);
        Assert.Equal(0, _ui.PanelSystem.OpenPanelCount.CurrentValue);

        _ui.RunSeconds(1.2);
        Assert.Equal(new System.Numerics.Vector2(1, 1), new System.Numerics.Vector2(banner.View.TweenParent!.LocalScale.X, banner.View.TweenParent.LocalScale.Y));
        _ui.RunSeconds(0.3);
        Assert.True(banner.View.SceneObject.ActiveSelf);
        _ui.RunSeconds(0.1);
        Assert.False(banner.View.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_notice_replaces_the_first_at_once_and_gets_its_full_time()
    {
        var banner = Banner();
        banner.Controller.ShowBannerWithText("one");
        _ui.RunSeconds(1.0);
        banner.Controller.ShowBannerWithText("two");
        Assert.Equal("two", banner.View.PopUpText!.Value);

        _ui.RunSeconds(1.5);
        Assert.True(banner.View.SceneObject.ActiveSelf);
        _ui.RunSeconds(0.1);
        Assert.False(banner.View.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Back_key_closes_the_banner_at_once()
    {
        var banner = Banner();
        banner.Controller.ShowBannerWithText("notice");
        _ui.PressBackKey();
        Assert.False(banner.View.SceneObject.ActiveSelf);
        _ui.RunSeconds(2);
        Assert.False(banner.View.SceneObject.ActiveSelf);
    }

    private sealed class LogLines : ILogger
    {
        public List<(LogLevel Level, string Message)> Lines { get; } = new();
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Lines.Add((level, message));
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }

    private (ErrorPopUpView View, ErrorPopUpController Controller, LogLines Log) ErrorPopUp()
    {
        var helpers = new PanelHelperFactory(_ui.Disposal, Scenes.Game, _ui.Panels, _ui.Features, _ui.Visible, _ui.Devices,
            new CameraCanvasHelperFactory(_ui.Disposal, Scenes.Game));
        var factory = new ErrorPopUpFactory(_ui.Disposal, Scenes.Game, _ui.Bus, _ui.Root, _ui.PanelSystem, _ui.Panels, helpers);
        factory.Initialize();
        var log = new LogLines();
        var bundle = factory.CreateErrorPopUpMcBundle(log);
        var view = _ui.Root.SceneObject.Children.Select(c => c.GetComponent<ErrorPopUpView>()).Single(v => v != null)!;
        return (view, bundle.Controller, log);
    }

    [Fact]
    public void An_error_without_a_backend_code_shows_1039_and_a_generic_text_and_logs_the_details_without_secrets()
    {
        var (view, controller, log) = ErrorPopUp();

        controller.OpenForError(new InvalidOperationException("Upload failed: SessionTicket=ABCDEF0123456789ABCDEF0123456789XYZ user=7"));

        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal("Error code: 1039", view.ErrorCodeText!.Value);
        Assert.Equal("Something went wrong", view.TitleText!.Value);
        Assert.Equal("Okay", view.ContinueButtonText!.Value);
        Assert.DoesNotContain("Upload failed", view.ErrorMessageText!.Value);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.StartsWith("[ErrorPopUp] Showing Error PopUp to User for:\nUpload failed: SessionTicket=[redacted]", line.Message);
        Assert.DoesNotContain("ABCDEF0123456789", line.Message);
    }

    [Fact]
    public void A_second_error_while_open_refreshes_the_code_at_once()
    {
        var (view, controller, _) = ErrorPopUp();
        controller.OpenForError(new Exception("first"));

        controller.OpenForError(new BackendException(new BackendError(400, 1123), "second"));

        Assert.Equal("Error code: 1123", view.ErrorCodeText!.Value);
        Assert.Equal(1, _ui.PanelSystem.OpenPanelCount.CurrentValue);
    }

    [Fact]
    public void The_okay_button_closes_the_pop_up()
    {
        var (view, controller, _) = ErrorPopUp();
        controller.OpenForError(new Exception("x"));
        view.ContinueButton!.Click();
        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Authorization: Bearer eyJhbGciOiJIUzI1NiJ9.abc", "Authorization: Bearer [redacted]")]
    [InlineData("api_key=12345 next", "api_key=[redacted] next")]
    [InlineData("{\"password\": \"hunter2\"}", "{\"password\": \"[redacted]\"}")]
    [InlineData("plain failure 42", "plain failure 42")]
    public void Scrubber_removes_tokens_keys_and_secrets(string text, string expected)
    {
        Assert.Equal(expected, SensitiveTextScrubber.Scrub(text));
    }
}

/// <summary>The banner over the live floor: it tells, and a tap where it stands still reaches the floor under it.</summary>
public sealed class BannerOverTheFloorPlayTests
{
    [Fact]
    public void A_tap_on_the_banner_reaches_the_floor_button_under_it()
    {
        using var game = Game.Tests.Support.GameSession.StartPastTheFloorTutorials();
        var level = game.Find("Workstation 1/Level Button").GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center;
        game.Frames.Context.Get<PopUpBannerController>().ShowBannerWithText("notice");
        game.RunUntil("the banner over the level button", () => game.Find("PopUpBanner/Strip").GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Contains(level), 10);
        var strip = game.Find("PopUpBanner/Strip").GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.True(strip.Contains(level), $"the banner {strip} stands over the level button at {level}");

        game.Input.Tap(level);
        game.RunUntil("the level panel opens", () => game.Find("Workstation 1 Level Panel").ActiveInHierarchy, 30);
        Assert.True(game.Find("PopUpBanner").ActiveInHierarchy);
    }
}
