using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Skills.Research;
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

    /// <summary>
    /// With cash for many levels the buildings' level arrows show above the bells, and from the fourth slot the HUD's
    /// bottom strip holds the map button, the idle-cash rate, activate-all and the bottleneck button side by side.
    /// </summary>
    [Fact]
    public void The_bells_stay_clear_of_the_level_arrows_and_the_full_bottom_strip_fits_the_window()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(Rules);
        var game = s.Game;
        var p = game.Frames.Production!;
        p.CashController.Earn(1e7, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < 5) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        // Nearly seven seconds, in which what the new workstations set off has played before the floor is read.
        game.RunFrames(200);
        foreach (var shown in new[] { "Warehouse/Level Arrows/Arrow 50", "Red Bell/Red Bell Button", "Map Button", "Activate All Abilities", "Bottleneck Button" })
            Assert.True(game.Find(shown).ActiveInHierarchy, shown);
        Engine.Rect RectOf(string path) => game.Find(path).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        foreach (var inStrip in new[] { "Map Button", "Idle Cash Rate", "Activate All Abilities", "Bottleneck Button" })
            Assert.True(RectOf(inStrip).XMin >= 0 && RectOf(inStrip).XMax <= 540, $"{inStrip} at {RectOf(inStrip)} lies outside the 540-wide window");
        foreach (var bell in new[] { "Red Bell", "Yellow Bell" })
            foreach (var arrow in new[] { "Warehouse/Level Arrows/Arrow 50", "Market/Level Arrows/Arrow 50" })
                Assert.False(RectOf(bell).Overlaps(RectOf(arrow)), $"{bell} covers {arrow}");
        s.Check("the level arrows over the bells and the full bottom strip");
        s.AssertHolds();
    }
}
