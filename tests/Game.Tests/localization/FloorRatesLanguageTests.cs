/*
 * Runs a game session until the market card shows a rate, then switches the language and waits for
 * the same card to change.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.localization;

/// <summary>The floor's rates are written with the language's own per-minute unit, in English and once switched.</summary>
public class FloorRatesLanguageTests
{
    [Fact]
    public void The_market_card_writes_its_sales_rate_with_the_languages_per_minute_unit()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        game.RunUntil("the market sells", () => game.TextOf("Market/Rate").Contains("/min"));
        Assert.StartsWith("Sells up to ", game.TextOf("Market/Rate"));

        LocalizationService.SetLanguage(Language.German);
        // The text is awaited, not read at once, so the card may take some game steps to rewrite
        // itself.
        game.RunUntil("the market card is German", () => game.TextOf("Market/Rate").StartsWith("Verkauft "));
        Assert.EndsWith("/Min.", game.TextOf("Market/Rate"));
    }
}
