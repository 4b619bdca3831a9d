using System.Numerics;
using _Scripts.Services.Startup.GameScene;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The factory floor under the scene camera: the mouse drags it, the wheel zooms it, and a drag never clicks.</summary>
public sealed class FloorCameraPlayTests
{
    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_pointer_and_its_release_opens_nothing()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Game.Tests.Boosts.OfferPopUpPlayTests.DismissInstantCashOffer(game);     // the offer stays away from these slot purchases
        var frames = game.Frames;
        BuySlotsUntil(game, frames, 6);
        var camera = frames.Camera!;
        var button = Rect(game, "Workstation 1/Level Button");
        var from = button.ScreenRect.Center;
        var cameraY = camera.Transform.Position.Y;

        // Held after moving up: the floor has moved with the pointer, so the button is still under it
        // (and still below the HUD's currency displays, which would take the tap below).
        var to = from + new Vector2(0, 150);
        game.Input.Drag(from, to, steps: 8, release: false);
        game.RunUntil("the floor dragged", () => game.Input.Pending == 0 && camera.Transform.Position.Y < cameraY - 1
            && Vector2.Distance(to, button.ScreenRect.Center) <= 2f, 10);
        Assert.True(camera.Transform.Position.Y < cameraY - 1, "the camera should have moved down the floor");
        AssertNear(to, button.ScreenRect.Center, 2f);

        game.Input.Release();
        // A click would come with the release: once it has played and the fling after it has ended, nothing more follows it.
        game.RunUntil("the release played and the fling ended", () => game.Input.Pending == 0 && !FloorScrolling(game), 30);
        Assert.False(game.Find("Workstation 1 Level Panel").ActiveInHierarchy, "the release of a drag must not click the button under it");

        // The same button tapped without a drag opens its panel.
        game.Tap("Workstation 1/Level Button");
        Assert.True(game.Find("Workstation 1 Level Panel").ActiveInHierarchy);
    }

    [Fact]
    public void The_wheel_zooms_in_about_the_cursor_and_back_out_no_further_than_the_whole_floor()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        var camera = frames.Camera!;
        var size = camera.OrthographicSize;
        var cursor = new Vector2(camera.PixelWidth * 0.3f, camera.PixelHeight * 0.4f);
        var under = camera.ScreenToWorldPoint(cursor);

        game.Input.MoveTo(cursor, false).Wheel(3).Release();
        game.RunUntil("zoomed in", () => game.Input.Pending == 0 && camera.OrthographicSize < size * 0.9f
            && Vector2.Distance(under, camera.ScreenToWorldPoint(cursor)) <= 0.05f, 5);
        Assert.True(camera.OrthographicSize < size * 0.9f, $"zoomed to {camera.OrthographicSize} from {size}");
        AssertNear(under, camera.ScreenToWorldPoint(cursor), 0.05f);

        game.Input.MoveTo(cursor, false).Wheel(-20).Release();
        game.RunUntil("zoomed out to the whole width", () => game.Input.Pending == 0 && Math.Abs(camera.OrthographicSize - size) < 0.0005f
            && Math.Abs(camera.Transform.Position.X) <= 0.01f, 5);
        Assert.Equal(size, camera.OrthographicSize, 3);
        Assert.InRange(camera.Transform.Position.X, -0.01f, 0.01f);
    }

    private static RectTransform Rect(GameSession game, string path) => game.Find(path).GetComponent<RectTransform>()!;

    /// <summary>Unlocks slots until <paramref name="slots"/> are open, so the floor is taller than the screen.</summary>
    private static void BuySlotsUntil(GameSession game, FactoryLoadingFrames frames, int slots)
    {
        var p = frames.Production!;
        p.SlotsController.LevelUp(slots - p.Slots.UnlockedSlots.CurrentValue);
        game.RunUntil("the slots bought and the new product announced", () => p.Slots.UnlockedWorkstations.Count == slots
            && game.Find("Workstation Unlocked Panel").ActiveInHierarchy, 10);
        Assert.Equal(slots, p.Slots.UnlockedWorkstations.Count);
        // Slot 6 brings a new product, announced on a panel: tapped away.
        if (game.Find("Workstation Unlocked Panel").ActiveInHierarchy) game.Tap("Workstation Unlocked Panel");
    }

    /// <summary>Whether the floor's scroll still runs (the floor's buttons take no tap while it does).</summary>
    private static bool FloorScrolling(GameSession game) =>
        game.Host.Scenes.GetSceneByName(nameof(_Scripts.Core.SceneSwitching.Scenes.Game))!.RootObjects
            .SelectMany(o => o.GetComponentsInChildren<_Scripts.Entities.Ui.Cameras.ForceTouchView>(true))
            .Any(v => v.ScrollableModel?.IsScrolling.CurrentValue == true);

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");
}
