/*
 * Drives one PanelController through repeated opens and closes, and checks that OnPanelClosed
 * reports just the close that turned its model from visible to hidden.
 */
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace Game.Tests.Ui;

public class PanelControllerTests
{
    [Fact]
    public void Only_a_close_that_hides_the_panel_is_reported_with_its_source()
    {
        var model = new VisibleModel(stackable: true);
        var controller = new PanelController(model);
        var closes = new List<CloseSource>();
        using var _ = controller.OnPanelClosed.Subscribe(closes.Add);

        controller.Close(CloseSource.UiInteraction);
        controller.Open();
        controller.Open();
        Assert.True(model.Visible.CurrentValue);
        controller.Close(CloseSource.BackButton);
        // The panel is already hidden here, so UiInteraction must not join BackButton in the list.
        controller.Close(CloseSource.UiInteraction);

        Assert.False(model.Visible.CurrentValue);
        Assert.Equal(new[] { CloseSource.BackButton }, closes);
        Assert.True(model.Stackable);
    }
}
