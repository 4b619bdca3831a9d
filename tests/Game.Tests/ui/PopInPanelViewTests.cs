using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.PopIn;

namespace Game.Tests.Ui;

/// <summary>
/// A pop-in notice plays its own appearance: the fanfare, a fade-in while its item box slides up, its close delay, a
/// fade-out, and then it closes itself. Opening it while it shows changes nothing; after the back key closed it early,
/// the next appearance starts again from the beginning.
/// </summary>
public sealed class PopInPanelViewTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private (PopInPanelView View, _Scripts.Core.Mvc.McBundle<_Scripts.Entities.Ui.Visible.VisibleModel, _Scripts.Entities.Ui.Panels.PanelController> Panel) Build()
    {
        var config = new PopInNotificationConfig();
        var panel = _ui.Panel(stackable: true);
        var view = PopInNotificationFactory.Build(_ui.Object("Pop-in"), 100, config);
        view.VisibleModel = panel.Model;
        view.VisibleController = panel.Controller;
        view.EventBus = _ui.Bus;
        view.CloseDelaySeconds = 1;
        view.Initialize(new R3.CompositeDisposable());
        return (view, panel);
    }

    private int Fanfares() => _ui.Sounds.Count(s => s.Audio == AudioName.BigTaDah && s.Channel == AudioChannel.SoundEffects && !s.Loop);

    [Fact]
    public void An_appearance_fades_in_slides_up_waits_fades_out_and_closes_itself_with_one_fanfare()
    {
        var (view, panel) = Build();
        var items = view.MilestoneItemParent!;
        var startY = items.AnchoredPosition.Y;
        Assert.False(view.SceneObject.ActiveSelf);

        panel.Controller.Open();
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(0f, view.CanvasGroup!.Alpha, 3);
        Assert.Equal(1, Fanfares());

        _ui.RunSeconds(Math.Max(view.FadeDurationSeconds, view.MoveDurationSeconds) + 0.05);
        Assert.Equal(1f, view.CanvasGroup.Alpha, 2);
        Assert.Equal(startY + view.MoveDistanceUnits, items.AnchoredPosition.Y, 1);

        // Opening again while it shows neither restarts it nor plays the fanfare again.
        panel.Controller.Open();
        Assert.Equal(1, Fanfares());
        _ui.RunSeconds(view.CloseDelaySeconds - 0.2);
        Assert.True(panel.Model.Visible.CurrentValue);
        Assert.Equal(1f, view.CanvasGroup.Alpha, 2);

        _ui.RunSeconds(view.FadeDurationSeconds + 0.3);
        Assert.False(panel.Model.Visible.CurrentValue);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Equal(0f, view.CanvasGroup.Alpha, 2);
        Assert.False(view.IsAppearing);
    }

    [Fact]
    public void Closed_early_by_the_back_key_the_next_appearance_starts_from_the_beginning()
    {
        var (view, panel) = Build();
        var items = view.MilestoneItemParent!;
        var startY = items.AnchoredPosition.Y;
        panel.Controller.Open();
        _ui.RunSeconds(0.6);
        _ui.PressBackKey();
        Assert.False(panel.Model.Visible.CurrentValue);

        panel.Controller.Open();
        Assert.Equal(2, Fanfares());
        Assert.Equal(0f, view.CanvasGroup!.Alpha, 3);
        Assert.Equal(startY, items.AnchoredPosition.Y, 1);
        // The first appearance's schedule is gone: the notice stays its full time from the second opening.
        _ui.RunSeconds(view.FadeDurationSeconds + view.CloseDelaySeconds - 0.1);
        Assert.True(panel.Model.Visible.CurrentValue);
        _ui.RunSeconds(view.FadeDurationSeconds + 0.3);
        Assert.False(panel.Model.Visible.CurrentValue);
    }
}
