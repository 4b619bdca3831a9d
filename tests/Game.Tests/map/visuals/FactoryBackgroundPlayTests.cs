using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Map.Visuals;

/// <summary>The factory's background as a player meets it on the floor of the first factory.</summary>
public sealed class FactoryBackgroundPlayTests
{
    [Fact]
    public void Each_unbought_slot_shows_its_numbered_table_where_its_workstation_will_stand()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var bundle = game.Frames.Background;
        Assert.Equal(30, bundle.WorkstationTableViews.Count);
        Assert.Equal(6, bundle.FloorSegmentViews.Count);
        Assert.Equal(Enumerable.Range(1, 30), bundle.WorkstationTableViews.Select(t => t.SlotNumber));

        game.Frames.Production.SlotsController.LevelUp(6);
        game.RunUntil("the bought slots' tables go", () => game.Frames.Production.Slots.UnlockedSlots.CurrentValue == 7
            && bundle.WorkstationTableViews.Where(t => t.TableParent!.ActiveSelf).Select(t => t.SlotNumber).SequenceEqual(Enumerable.Range(8, 23)), 30);

        Assert.Equal(7, game.Frames.Production.Slots.UnlockedSlots.CurrentValue);
        var shown = bundle.WorkstationTableViews.Where(t => t.TableParent!.ActiveSelf).Select(t => t.SlotNumber);
        Assert.Equal(Enumerable.Range(8, 23), shown);
        Assert.Equal("8", game.TextOf("Workstation Table 8/Table/Slot Badge/Slot Number"));
        // A bought slot's workstation stands where its table stood.
        var table = game.Find("Workstation Table 7").GetComponent<RectTransform>()!.WorldPosition;
        var workstation = game.Find("Workstation 7").GetComponent<RectTransform>()!.WorldPosition;
        Assert.Equal(table.Y, workstation.Y, 2);
        Assert.Equal(table.X, workstation.X, 2);
    }

    [Fact]
    public void The_slot_that_unlocks_the_next_factory_is_marked_until_it_is_bought()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var marker = Assert.Single(game.Frames.FactoryUnlockMarkers);
        Assert.Equal(15, marker.RequiredSlot);
        Assert.True(marker.IsShown);
        Assert.Equal("Unlocks a new factory", game.TextOf("Factory Unlock Marker 15/Feature/Text Box Frame/Text Box Text"));
        var resource = game.Frames.Production.Resources.GetImportResourceForFactory(Factory.D1_F1_CopperFactory);
        Assert.Equal(LocalizationService.ResourceSingular(resource), game.TextOf("Factory Unlock Marker 15/Feature/Banner/Banner Text"));
        var at = game.Find("Factory Unlock Marker 15").GetComponent<RectTransform>()!.WorldPosition;
        Assert.Equal(game.Find("Workstation Table 15").GetComponent<RectTransform>()!.WorldPosition.Y, at.Y, 2);

        // With fourteen slots the buy button stands on the marked table; a tap on the marker's banner asks for the slot first.
        game.Frames.Production.SlotsController.LevelUp(13);
        ClosePanels(game);
        game.Frames.CameraMovement.Controller.ScrollToBottom(true);
        // Two seconds, in which the floor comes to rest at its bottom before the marker is tapped.
        game.RunFrames(60);
        var notices = new List<string>();
        using var _ = R3.ObservableSubscribeExtensions.Subscribe(game.Frames.Banner.BannerShown, notices.Add);
        game.Tap("Factory Unlock Marker 15/Feature/Banner");
        Assert.Equal(["Unlock this workstation first!"], notices);

        game.Frames.Production.SlotsController.LevelUp(1);
        game.RunUntil("the marker goes with the slot", () => game.Frames.Production.Slots.UnlockedSlots.CurrentValue == 15 && !marker.IsShown, 30);
        Assert.Equal(15, game.Frames.Production.Slots.UnlockedSlots.CurrentValue);
        Assert.False(marker.IsShown);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    public void The_tables_the_barrier_band_and_the_marker_hold_their_layout_at_both_ends_of_the_view(int slots)
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        s.Game.Frames.Production.SlotsController.LevelUp(slots - 1);
        ClosePanels(s.Game);
        s.Game.RunFrames(30);
        s.CheckAtBothEnds($"the first factory with {slots} slots");
        s.AssertHolds();
    }

    /// <summary>
    /// Closes what the purchases opened (the panel of a newly unlocked workstation, the instant-cash offer once its
    /// close button has appeared) as a player would, with the back key.
    /// </summary>
    private static void ClosePanels(GameSession game)
    {
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        for (var i = 0; i < 5 && panels.OpenPanelCount.CurrentValue > 0; i++)
        {
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(30);
        }
        Assert.Equal(0, panels.OpenPanelCount.CurrentValue);
    }
}
