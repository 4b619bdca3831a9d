using _Scripts.Entities.Skills;
using _Scripts.Entities.Transport;
using Game.Tests.Support;

namespace Game.Tests.Skills.Bells;

/// <summary>The bells' buttons and the research panel hold the layout rules in each of their states.</summary>
public sealed class BellsAndResearchLayoutTests
{
    private static readonly LayoutRules Rules = new() { InternalNames = new HashSet<string>([.. Enum.GetNames<TransporterState>(), .. Enum.GetNames<RecipeUpgradeLevel>()
        .Where(n => n != nameof(RecipeUpgradeLevel.Base)).Select(n => "RecipeLevel" + n), "BellReady", "BellLocked", "ResearchButton"]) };

    [Fact]
    public void The_bells_and_the_research_panel_hold_their_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(Rules);
        var game = s.Game;
        s.CheckAtBothEnds("the bells not owned and the research button");

        game.Frames.Skills.Skills[1001].LevelModel.UpdateLevel(1);
        game.Frames.Skills.Skills[1002].LevelModel.UpdateLevel(1);
        game.Tap("Red Bell/Red Bell Button");
        game.Tap("Yellow Bell/Yellow Bell Button");
        s.CheckAtBothEnds("both bells ringing");
        game.RunUntil("cooldown", () => !game.Frames.Skills.WorkFasterBundle!.ActiveTimedModel.IsActive.CurrentValue, 30 * 65);
        game.RunFrames(3);
        s.CheckAtBothEnds("both bells cooling down with their video buttons");

        game.Tap(RecipeUpgradeButtonView.ButtonName);
        s.Check("the research panel");
        var output = game.Frames.Production.RecipeUpgrades.Keys.First();
        game.Tap("Research " + output + "/Levels/Bronze Item/Upgrade Button");
        s.Check("the research panel with a research running");
        game.Frames.Context.Get<DistrictResearch>().Controllers[output].SkipCountdown();
        game.RunFrames(3);
        s.Check("the upgraded banner over the research panel");
        game.Tap("Research Panel/Window/Close Button");
        s.Check("the upgraded banner over the floor");
        s.AssertHolds();
    }
}
