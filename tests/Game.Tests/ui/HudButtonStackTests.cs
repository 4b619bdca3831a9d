using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Prestige;
using Game.Tests.Support;

namespace Game.Tests.Ui;

/// <summary>The HUD's right-margin buttons stack clear of each other, making room for one that only some saves show.</summary>
public sealed class HudButtonStackTests
{
    [Fact]
    public void A_shown_lower_button_pushes_the_ones_above_clear_and_they_return_to_their_places_when_it_goes()
    {
        using var ui = new UiShellFixture();
        var hud = ui.Object("Hud");
        hud.AddComponent<RectTransform>();
        hud.AddComponent<Canvas>();
        hud.AddComponent<CanvasScaler>();
        var stack = hud.AddComponent<HudButtonStack>();
        // Placed as the features place them: each where it would be without the others, the lowest over the middle one.
        var low = RectTransform.Create("Low", hud).Place(new(1, 0), new(180, 180), new(-16, 580), new(1, 0));
        var middle = RectTransform.Create("Middle", hud).Place(new(1, 0), new(160, 160), new(-20, 650), new(1, 0));
        var high = RectTransform.Create("High", hud).Place(new(1, 0), new(140, 140), new(-20, 830), new(1, 0));
        var lowHolds = true;
        var foot = low.RootRect.Y;
        stack.Stack(high, 2);
        stack.Stack(middle, 1);
        stack.Stack(low, 0, () => lowHolds);

        Assert.Equal([0, 180 + HudButtonStack.Gap, 180 + 160 + 2 * HudButtonStack.Gap], Bottoms());

        // Hidden for a moment while it holds its place: nothing moves.
        low.SceneObject.SetActive(false);
        stack.Apply();
        Assert.Equal(180 + HudButtonStack.Gap, middle.RootRect.Y - foot, 2);

        // Gone: the others go back to where they were placed, never lower.
        lowHolds = false;
        stack.Apply();
        Assert.Equal([650f - 580, 830f - 580], Bottoms().Skip(1));

        float[] Bottoms() => [low.RootRect.Y - foot, middle.RootRect.Y - foot, high.RootRect.Y - foot];
    }

    [Fact]
    public void On_the_floor_the_prestige_button_lies_clear_of_the_boost_and_goals_buttons()
    {
        using var game = GameSession.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // Prestige unlocked and the ad campaign met at the third workstation, so both buttons show.
        payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = 5;
        payload.AllTutorialsSavegame.UnlockPrestigeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        payload.AllTutorialsSavegame.AdCampaignTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        PrestigePlayTests.ShowFloorButton(payload);
        game.CompleteFloorTutorials();
        game.RunUntil("the prestige button shows", () => game.Find(PrestigeTemplates.OpenButtonName).ActiveInHierarchy, 120);
        game.RunFrames(2);
        // The inventory's boost timer shows above it while a boost runs: its place is checked whether it shows or not.
        var names = new[] { PrestigeTemplates.OpenButtonName, AdCampaignButtonView.ButtonName, GoalViewTemplates.ButtonName, "Inventory Button/Body", "Inventory Button/Boost Timer" };
        var shown = names.Select(n => (Name: n, Object: game.Find(n))).Where(b => b.Object.ActiveInHierarchy || b.Name.EndsWith("Timer", StringComparison.Ordinal))
            .Select(b => (b.Name, Rect: b.Object.GetComponent<RectTransform>()!.ScreenRect)).ToList();
        Assert.Contains(shown, b => b.Name == AdCampaignButtonView.ButtonName);
        foreach (var a in shown)
            foreach (var b in shown.Where(b => string.CompareOrdinal(b.Name, a.Name) > 0))
                Assert.False(a.Rect.Overlaps(b.Rect), $"{a.Name} {a.Rect} lies over {b.Name} {b.Rect}");
    }
}
