using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Overview;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>The super-worker screen holds the layout rules: the HUD with its button, the list at its top and scrolled, and the worker panel of a super worker.</summary>
public sealed class SuperWorkerScreenLayoutTests
{
    [Fact]
    public void The_screen_its_cards_and_the_worker_panel_hold_their_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = SuperWorkerScreenPlayTests.OwningOneCard(s.Game, cards: 5, superGems: 500);
        s.Check("the floor with the super workers button and its badge");
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        // The cards in view punch in one after another: the layout is read once they stand.
        game.RunFrames(60);
        s.Check("the screen at its top");
        foreach (var worker in new[] { WorkerId.E_Thunder, SuperWorkerScreenPlayTests.Owned, WorkerId.C_Rick, WorkerId.C_FunkySimon })
        {
            SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(worker));
            s.Check($"the screen scrolled to {worker}");
        }
        game.Find(SuperWorkerOverviewTemplates.PanelName).GetComponent<SuperWorkerPanelView>()!.ScrollRect!.VerticalNormalizedPosition = 0;
        game.RunFrames(2);
        s.Check("the screen at its bottom");

        SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned));
        game.Tap(SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned));
        game.RunFrames(15);
        s.Check("the worker panel of an owned super worker that can level up");
        game.Tap("Worker Info Panel/Card/Super Worker Info/Level Up Button");
        game.RunFrames(30);
        s.Check("the worker panel after a level-up");
        game.Tap("Worker Info Panel/Card/Close Button");
        SuperWorkerScreenPlayTests.ScrollIntoView(game, SuperWorkerScreenPlayTests.Card(WorkerId.L_DrGenius));
        game.Tap(SuperWorkerScreenPlayTests.Card(WorkerId.L_DrGenius));
        game.RunFrames(15);
        s.Check("the worker panel of a locked super worker");
        s.AssertHolds();
    }
}
