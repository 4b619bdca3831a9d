/*
 * Writes a game's save data to a fixed directory, emptied first: one super worker at level 1 with
 * five cards, and 500 super gems set before the final restart.
 */
using Game.Tests.Support;

namespace Game.Tests.superworkers;

public sealed class ZzFixtureWriter
{
    [Fact]
    public void Write()
    {
        var dir = "/tmp/sw/fix1";
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
        Directory.CreateDirectory(dir);
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(dir), cards: 5, level: 1);
        var feature = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame;
        feature.SuperGemCurrencySavegame.Amount.Value = 500;
        game.Restart();
    }
}
