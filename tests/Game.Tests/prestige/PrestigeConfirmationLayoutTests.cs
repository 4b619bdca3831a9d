/*
 * Opens the prestige confirmation in a game that is ready to prestige and checks how it is laid
 * out. The first test goes through five languages with a layout session wrapped around the game's
 * renderer, and the second compares the drawn positions of labels and amounts in one language.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Entities.Prestige.Panels;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Prestige;

/// <summary>The prestige confirmation holds the layout rules in the languages with the longest titles.</summary>
public sealed class PrestigeConfirmationLayoutTests : IDisposable
{
    /// <summary>
    /// The language is static and outlives a test, so it is put back after each one; otherwise
    /// later tests would read texts in the wrong language.
    /// </summary>
    public void Dispose() => LocalizationService.SetLanguage(Language.English);

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    [InlineData(Language.French)]
    [InlineData(Language.Turkish)]
    public void The_confirmations_title_keeps_clear_of_its_close_button(Language language)
    {
        using var s = LayoutSession.Around(renderer => PrestigePlayTests.ReadyToPrestige(renderer: renderer));
        // Set before the panel opens, so the confirmation is checked in this language from its
        // opening on.
        LocalizationService.SetLanguage(language);
        s.Game.Tap(PrestigeTemplates.OpenButtonName);
        s.Game.RunUntil("the confirmation opens", () => s.Game.Find(PrestigeTemplates.ConfirmationPanelName).ActiveInHierarchy, 30);
        s.Check("the prestige confirmation in " + language);
        s.AssertHolds();
    }

    [Fact]
    public void Each_amount_stands_under_the_word_that_says_what_it_is()
    {
        using var game = PrestigePlayTests.ReadyToPrestige();
        game.Tap(PrestigeTemplates.OpenButtonName);
        game.RunUntil("the confirmation opens", () => game.Find(PrestigeTemplates.ConfirmationPanelName).ActiveInHierarchy, 30);
        var panel = PrestigeTemplates.ConfirmationPanelName + "/Card/";
        Assert.Equal(("You get", "Cash"), (game.TextOf(panel + "Reward Label"), game.TextOf(panel + "Cash Name")));
        var drawn = Engine.UI.DrawnScene.Collect(game.Host);
        // Takes the top edge from what is really drawn. Single fails the test when an element is
        // hidden, missing or drawn twice under that path.
        float Top(string name) => drawn.Single(e => e.Visible && e.Path.EndsWith(panel + name, StringComparison.Ordinal)).ScreenRect.Y;
        // Y grows downwards, so a smaller value stands higher. The order from the top is reward
        // label, stars, cash name, cost.
        Assert.True(Top("Reward Label") < Top("Star Reward") && Top("Star Reward") < Top("Cash Name") && Top("Cash Name") < Top("Cost"),
            "each label stands over its amount, the reward's pair over the cost's");
    }
}
