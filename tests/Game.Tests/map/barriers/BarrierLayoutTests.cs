using _Scripts.Core.Map.Barriers;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.Ui.Cameras;
using Game.Tests.Savegame;
using Game.Tests.Support;

namespace Game.Tests.Map.Barriers;

/// <summary>Barrier 1's panel, read as drawn with the game's fonts, in each state a player meets it, with the floor's view at its bottom.</summary>
public sealed class BarrierLayoutTests
{
    private static readonly LayoutRules Rules = new() { InternalNames = new HashSet<string>(Enum.GetNames<BarrierState>()) };

    [Fact]
    public void The_barrier_panel_holds_its_layout_in_every_state()
    {
        using var dir = new TempDirectory();
        BarrierPlayTests.StartWithFiveSlots(dir.Path).Dispose();
        using var s = LayoutSession.Start(Rules, dir.Path);
        var game = s.Game;
        var barrier = game.Frames.Barriers.Barrier(1);
        var strategy = (AbstractScrollStrategy)game.Frames.CameraView!.Strategy!;
        void CheckAtBottom(string state)
        {
            strategy.JumpToBottom(true);
            // Three frames lay the floor out at its bottom before it is read.
            game.RunFrames(3);
            Assert.True(game.Find("Barriers/Barrier 1").ActiveInHierarchy, state);
            s.Check(state, viewAtTop: false, viewAtBottom: true);
        }

        CheckAtBottom("barrier 1 can start, with the tutorial arrow");
        barrier.Controller.StartUnlockingCommand.Execute();
        game.RunFrames(3);
        CheckAtBottom("barrier 1 unlocking, with both skip buttons");
        barrier.BarrierDuration.Controller.SkipToEnd();
        game.RunFrames(3);
        game.Frames.Context.Get<ForcedAdAvailabilityModel>().SetVideoAvailability(true);
        game.RunFrames(3);
        CheckAtBottom("barrier 1 can be finished behind a video");
        s.AssertHolds();
    }
}
