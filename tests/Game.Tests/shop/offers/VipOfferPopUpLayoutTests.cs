/*
 * Opens the VIP pop-up in a running game, compares the drawn rectangles of its window, entry and
 * close button, and then closes it through that button. The rectangles are read only once the
 * pop-up is active and no panel is animating, because a window still growing would give passing
 * sizes.
 */
using _Scripts.Entities.Shop.Offers.Vip;
using Engine;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>The VIP pop-up is a frame just round its offer entry: no empty band over the entry, the close button clear of it.</summary>
public sealed class VipOfferPopUpLayoutTests
{
    [Fact]
    public void The_pop_up_fits_its_entry_and_its_close_button_keeps_clear_of_it_and_closes_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var step = game.Frames.Step<VipOffersLoadStep>();
        step.PopUpPanel!.Controller.Open();
        game.RunUntil("the VIP pop-up opens", () => step.PopUp!.SceneObject.ActiveInHierarchy, 60);
        game.RunUntil("the VIP pop-up grown in", () => Game.Tests.Ui.PanelsAtRest.NoneAnimating(game), 30);

        var drawn = DrawnScene.Collect(game.Host);
        // Single throws when a path is missing or drawn twice, so a renamed node fails here
        // instead of being measured wrongly.
        Rect At(string path) => drawn.Single(e => e.Path.EndsWith("/" + VipOfferTemplates.PopUpName + path, StringComparison.Ordinal)).ScreenRect;
        var window = At("/Window");
        var entry = drawn.Single(e => e.Visible && e.Path.Contains("/" + VipOfferTemplates.PopUpName + "/Window/Container/", StringComparison.Ordinal)
            && e.Path.EndsWith("/" + VipOfferTemplates.EntryName, StringComparison.Ordinal)).ScreenRect;
        var close = At("/Window/" + VipOfferTemplates.CloseButtonName);
        // Y grows downwards: a window from 100 and an entry from 125 leave a band of 25 px, which
        // passes, while 131 would fail.
        Assert.True(entry.Y - window.Y <= 30, $"an empty band {entry.Y - window.Y} px tall over the entry");
        Assert.True(window.YMax - entry.YMax <= 30, $"an empty band {window.YMax - entry.YMax} px tall under the entry");
        Assert.True(close.YMax <= entry.Y, $"the close button {close} reaches over the entry {entry}");

        game.Tap(VipOfferTemplates.PopUpName + "/Window/" + VipOfferTemplates.CloseButtonName);
        game.RunUntil("the VIP pop-up closes", () => !step.PopUp!.SceneObject.ActiveInHierarchy, 60);
    }
}
