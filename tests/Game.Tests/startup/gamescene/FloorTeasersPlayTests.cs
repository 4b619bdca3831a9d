/*
 * Runs whole game sessions and checks which feature teasers show, where they stand, what a tap on
 * them does and how the fast-scroll buttons move the camera. The teasers are read in two ways:
 * ShownSlots asks the current load's own list, while ActiveTeaserNames searches the scene by name
 * and so would also find leftovers of a former factory. Layout and camera follow a change some
 * frames later, so the tests wait before they measure. After a factory switch, game.Frames has to
 * be read again.
 */
using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Startup.GameScene;
using Engine.Input;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The feature teasers on the locked slot rows of the floor, and the fast-scroll buttons that move the camera over it.</summary>
public sealed class FloorTeasersPlayTests
{
    [Fact]
    public void The_first_factory_teases_each_locked_feature_slot_where_its_workstation_will_stand_until_the_slot_is_bought()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        // Slots 5 and 11 to 13 are missing because no teaser shows there, so a locked slot alone
        // does not mean a teaser.
        Assert.Equal([2, 3, 4, 6, 7, 8, 9, 10, 14], ShownSlots(frames));
        Assert.Equal("Ad Campaign", game.TextOf("Feature Teaser 3/Feature/Banner/Banner Text"));
        Assert.Equal("Unlocks a new feature", game.TextOf("Feature Teaser 3/Feature/Text Box Frame/Text Box Text"));
        // Slots 2, 3 and 4, since the second argument of Range is a count. The positions are noted
        // before the purchase, to be compared with the workstations that take these places.
        var teaserAt = Enumerable.Range(2, 3).ToDictionary(slot => slot, slot => Rect(game, "Feature Teaser " + slot).WorldPosition);

        // Opens slots 2 to 4 on top of the first one, without going through the buy button.
        frames.Production!.SlotsController.LevelUp(3);
        game.RunUntil("the teasers moved down past the bought slots", () => ShownSlots(frames).SequenceEqual([6, 7, 8, 9, 10, 14])
            && !game.Find("Feature Teaser 3/Feature").ActiveInHierarchy
            && teaserAt.All(t => Vector3.Distance(t.Value, Rect(game, "Workstation " + t.Key).WorldPosition) <= 0.01f), 3);

        Assert.Equal([6, 7, 8, 9, 10, 14], ShownSlots(frames));
        Assert.False(game.Find("Feature Teaser 3/Feature").ActiveInHierarchy);
        foreach (var (slot, at) in teaserAt) AssertNear(at, Rect(game, "Workstation " + slot).WorldPosition, 0.01f);
        // The next locked feature row lies below the last workstation, a row further on for each slot between them and
        // past the band of the barrier after slot 5.
        var rowHeight = teaserAt[2].Y - teaserAt[3].Y;
        // The offset is in pixels and points down, so it is negated and scaled to give the band's
        // height as a positive world length.
        var band = -frames.Floor.Visuals.SegmentWorkstationPositionOffsetY * FactoryFloorView.WorldUnitsPerPixel;
        // Y falls going down the floor. From slot 4 to slot 6 there are two rows and one band:
        // with rows of 3, a band of 1 and slot 4 at -9, slot 6 would stand at -16.
        Assert.Equal(teaserAt[4].Y - 2 * rowHeight - band, Rect(game, "Feature Teaser 6").WorldPosition.Y, 2);
    }

    [Fact]
    public void A_tapped_teaser_asks_to_unlock_its_workstation_first_while_the_buy_button_over_the_next_teaser_still_buys()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var notices = new List<string>();
        // Subscribed before the first tap, so that every banner shown during the test ends up in
        // the list.
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(frames.FeatureTeaserBanner!.BannerShown, notices.Add);

        game.Tap("Feature Teaser 3/Feature/Hit Box");
        Assert.Equal(["Unlock this workstation first!"], notices);

        // Gives the loaded district enough cash for the slot, so the buy tap below cannot fail for
        // lack of money.
        frames.Context.Get<FactoryLoadCash>().CashControllers[frames.Context.District].Earn(1000, CurrencyGainLocation.UnTracked);
        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        Assert.Equal(2, frames.Production!.Slots.UnlockedSlots.CurrentValue);
        // Still only the notice from the first tap: the second one reached the buy button and not
        // the teaser beneath it.
        Assert.Single(notices);
        Assert.False(game.Find("Feature Teaser 2/Feature").ActiveInHierarchy);
    }

    [Fact]
    public void The_fast_scroll_buttons_take_the_camera_down_to_the_lowest_workstation_and_back_up_and_hide_under_a_panel()
    {
        using var game = GameSession.Start();
        Game.Tests.Boosts.OfferPopUpPlayTests.DismissInstantCashOffer(game);     // the offer stays away from these slot purchases
        var frames = game.Frames;
        // From one open slot to six, which makes the floor taller than the screen; without that
        // there would be nothing to scroll.
        frames.Production!.SlotsController.LevelUp(5);
        game.RunUntil("the new product announced", () => game.Find("Workstation Unlocked Panel").ActiveInHierarchy, 10);
        // Slot 6 brings a new product, announced on a panel: tapped away.
        game.Tap("Workstation Unlocked Panel");
        var camera = frames.Camera!;
        var movement = frames.CameraMovement!.Model;
        game.RunUntil("camera at the top", () => movement.IsAtTop.CurrentValue, 120);
        Assert.False(game.Find(FastScrollTemplate.UpButtonName).ActiveInHierarchy);
        // Makes sure the lowest workstation starts out of view, otherwise finding it on screen
        // after the scroll would prove nothing.
        Assert.False(OnScreen(game, "Workstation 6"));
        // Screen positions at the top, taken as the starting point for measuring how far the floor
        // moves.
        var workstation = Rect(game, "Workstation 1").ScreenRect.Center;
        var teaser = Rect(game, "Feature Teaser 7").ScreenRect.Center;

        game.Tap(FastScrollTemplate.DownButtonName);
        game.RunUntil("scrolled down", () => movement.IsAtBottom.CurrentValue, 120);
        Assert.True(OnScreen(game, "Workstation 6"), "the lowest workstation should be in view");
        Assert.True(OnScreen(game, "Feature Teaser 7"), "the next locked row's teaser should be in view under it");
        // The teaser moved with the floor: as far as the workstations did.
        var moved = Rect(game, "Workstation 1").ScreenRect.Center - workstation;
        // The camera goes down, so the floor goes up the screen and the shift is positive. A shift
        // this large also rules out that the next check passes because nothing moved.
        Assert.True(moved.Y > 100, $"the floor should have moved up the screen, moved {moved}");
        // A teaser fixed to the screen, or scrolling at another speed, would miss this point by
        // more than a pixel.
        AssertNear(teaser + moved, Rect(game, "Feature Teaser 7").ScreenRect.Center, 1f);
        Assert.True(game.Find(FastScrollTemplate.UpButtonName).ActiveInHierarchy);

        game.Tap(FastScrollTemplate.UpButtonName);
        game.RunUntil("scrolled up", () => movement.IsAtTop.CurrentValue, 120);
        Assert.Equal(0f, camera.Transform.Position.Y, 1);
        // The button follows the camera's state and may need a frame or two to hide after the top
        // is reached.
        game.RunUntil("the up button hidden at the top", () => !game.Find(FastScrollTemplate.UpButtonName).ActiveInHierarchy, 2);
        Assert.False(game.Find(FastScrollTemplate.UpButtonName).ActiveInHierarchy);

        game.Tap(FactoryLoadingFrames.SettingsButtonName);
        Assert.False(game.Find(FastScrollTemplate.DownButtonName).ActiveInHierarchy);
        game.Input.Key(KeyCode.Escape).Release();
        // Waits until the key's press and release have both been played. The camera is still at
        // the top, so only the down button comes back.
        game.RunUntil("the settings closed by the back key", () => game.Input.Pending == 0 && !frames.SettingsView!.SceneObject.ActiveInHierarchy
            && game.Find(FastScrollTemplate.DownButtonName).ActiveInHierarchy && !game.Find(FastScrollTemplate.UpButtonName).ActiveInHierarchy, 5);
        Assert.False(frames.SettingsView!.SceneObject.ActiveInHierarchy);
        Assert.True(game.Find(FastScrollTemplate.DownButtonName).ActiveInHierarchy);
        Assert.False(game.Find(FastScrollTemplate.UpButtonName).ActiveInHierarchy);
    }

    [Fact]
    public void The_copper_factory_teases_only_prestige_and_the_first_factorys_teasers_come_back_on_its_new_floor()
    {
        using var game = GameSession.Start();
        var scenes = game.Project.Resolve<ISceneManagementService>();

        Switch(game, scenes, Factory.D1_F1_CopperFactory, [16]);
        Assert.Equal([16], ShownSlots(game.Frames));
        // Searched by name in the whole scene, so a teaser left over from the first factory would
        // appear here as a second entry.
        Assert.Equal(["Feature Teaser 16"], ActiveTeaserNames(game));

        Switch(game, scenes, Factory.D1_F0_IronOreFactory, [2, 3, 4, 6, 7, 8, 9, 10]);
        var frames = game.Frames;
        // Loading a factory above the first unlocked the event factories, so their teaser (slot 14) no longer shows.
        Assert.Equal([2, 3, 4, 6, 7, 8, 9, 10], ShownSlots(frames));
        // Nine active objects against eight shown slots: a teaser can be active in the scene
        // without being shown, and this search does not look at IsShown.
        Assert.Equal(9, ActiveTeaserNames(game).Count);
        // Each teaser must hang on the floor of the current load, so that it scrolls and is
        // destroyed with that floor.
        Assert.All(frames.FeatureTeasers, t => Assert.Same(frames.Floor!.Floor, t.SceneObject.Parent));
        // One set of fast-scroll buttons, on the new HUD.
        Assert.True(game.Find(FastScrollTemplate.DownButtonName).ActiveInHierarchy);
    }

    /// <summary>
    /// The slot model is read only for teasers that are active and shown, after the filter. Sorted,
    /// so callers compare against ascending lists.
    /// </summary>
    private static int[] ShownSlots(FactoryLoadingFrames frames) =>
        frames.FeatureTeasers.Where(t => t.SceneObject.ActiveInHierarchy && t.IsShown).Select(t => t.FeatureUnlockSlotModel!.RequiredSlot).Order().ToArray();

    private static List<string> ActiveTeaserNames(GameSession game) => game.Host.Scenes.GetSceneByName(nameof(Scenes.Game))!.RootObjects
        .SelectMany(All).Where(o => o.ActiveInHierarchy && o.Name.StartsWith("Feature Teaser ")).Select(o => o.Name).ToList();

    private static IEnumerable<Engine.SceneObject> All(Engine.SceneObject o) => o.Children.SelectMany(All).Prepend(o);

    /// <summary>
    /// shownSlots has to be in ascending order, because SequenceEqual compares position by
    /// position. The teasers get two more frames after the load to settle.
    /// </summary>
    private static void Switch(GameSession game, ISceneManagementService scenes, Factory factory, int[] shownSlots)
    {
        Assert.True(scenes.LoadFactory(factory));
        game.RunUntil("switch to " + factory, () => !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        game.RunUntil("the teasers of " + factory + " laid out", () => ShownSlots(game.Frames).SequenceEqual(shownSlots), 2);
    }

    private static RectTransform Rect(GameSession game, string path) => game.Find(path).GetComponent<RectTransform>()!;

    /// <summary>Whether the object's centre is inside the part of the screen between the HUD's top and bottom strips.</summary>
    private static bool OnScreen(GameSession game, string path)
    {
        var camera = game.Frames.Camera!;
        var y = Rect(game, path).ScreenRect.Center.Y;
        // The strip scales with the screen: 160 pixels at a height of 1920, 80 at 960. At 1920 a
        // centre has to lie between 160 and 1760 to count as in view.
        var strip = camera.PixelHeight * 160f / 1920f;
        return y > strip && y < camera.PixelHeight - strip;
    }

    /// <summary>
    /// Compares world positions, so the tolerance is in world units; the overload below takes
    /// screen points and a tolerance in pixels.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");
}
