/*
 * Recreates a fixed temporary folder, runs a game session on it for 40 frames with the super-cash
 * tutorial's state set to finished, and restarts that session.
 */
namespace Game.Tests.Shop;
public sealed class TmpFixture
{
    [Fact]
    public void Write()
    {
        var dir = "/tmp/shopeng/fix";
        if (System.IO.Directory.Exists(dir)) System.IO.Directory.Delete(dir, true);
        System.IO.Directory.CreateDirectory(dir);
        using var game = Game.Tests.Support.GameSession.StartPastTheFloorTutorials(dir);
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState.Value = _Scripts.Entities.Ui.TutorialState.AfterTutorial;
        game.RunFrames(40);
        game.Restart();
    }
}
