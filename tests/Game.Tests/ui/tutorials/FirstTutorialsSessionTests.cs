using _Scripts.Core;
using _Scripts.Entities.Ui;
using Game.Tests.ui;
using _Scripts.Services.EventBus;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui.Tutorials;

/// <summary>A fresh game played through its first three tutorials, then restarted.</summary>
public sealed class FirstTutorialsSessionTests
{
    private static FirstTutorialsFloorStandIn BuildFloor(GameSession session)
    {
        var context = session.Root.ContextOf(Scenes.Game)!;
        var root = context.Resolve<SceneRoot>();
        var bus = context.Resolve<IEventBus>();
        var tutorials = new TutorialFactory(context.Resolve<ISceneDisposalService>(), Scenes.Game, bus, root, ShippedUiConfigs.Tutorial(), new PanelSystemModel(),
            new TutorialSystemStateController(new TutorialSystemStateModel()));
        tutorials.Initialize();
        var canvas = UiBuilder.CreateCanvas("Floor Canvas", 500, root.SceneObject.Scene);
        var saved = session.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        return new FirstTutorialsFloorStandIn(tutorials, bus, saved, canvas.SceneObject, session.Host.Clock);
    }

    [Fact]
    public void The_first_tutorials_follow_each_other_as_the_player_acts_and_survive_a_restart()
    {
        using var session = GameSession.Start();
        var floor = BuildFloor(session);
        session.RunFrames(1);

        Assert.True(floor.TransporterView.IsArrowActive, "a new game points at the warehouse transporter");
        Assert.False(floor.TapToWork.SceneObject.ActiveSelf);
        Assert.False(floor.LevelUp.SceneObject.ActiveSelf);

        session.Tap("Floor Canvas/Warehouse Transporter");
        Assert.True(floor.TransporterTutorial.IsCompleted.CurrentValue);
        Assert.False(floor.TransporterView.IsArrowActive);
        Assert.False(floor.TapToWork.SceneObject.ActiveSelf);

        session.Host.RunFor(1.1);
        Assert.True(floor.TapToWork.SceneObject.ActiveSelf, "the returning transporter reveals the tap-to-work button");
        Assert.True(floor.TapView.IsArrowActive);

        session.Tap("Floor Canvas/Tap To Work");
        Assert.True(floor.TapTutorial.IsCompleted.CurrentValue);
        Assert.True(floor.LevelUp.SceneObject.ActiveSelf, "the workstation level tutorial starts");
        Assert.True(floor.LevelView.IsArrowActive, "10 cash pay the next level");

        session.Tap("Floor Canvas/Level Up");
        Assert.Equal(2, floor.WorkstationLevel.CurrentValue);
        Assert.False(floor.LevelView.IsArrowActive, "the cash is spent");
        session.Tap("Floor Canvas/Tap To Work");
        session.Tap("Floor Canvas/Tap To Work");
        Assert.True(floor.LevelView.IsArrowActive);
        session.Tap("Floor Canvas/Level Up");
        Assert.True(floor.LevelTutorial.IsCompleted.CurrentValue);

        session.Savegame.Saver.SaveMainSavegameToDisk();
        session.Restart();
        var again = BuildFloor(session);
        session.RunFrames(1);
        Assert.All([again.TransporterTutorial, again.TapTutorial, again.LevelTutorial], t => Assert.True(t.IsCompleted.CurrentValue));
        Assert.False(again.TransporterView.IsArrowActive);
        Assert.True(again.TapToWork.SceneObject.ActiveSelf, "completed features stay revealed");
        Assert.True(again.LevelUp.SceneObject.ActiveSelf);
    }
}
