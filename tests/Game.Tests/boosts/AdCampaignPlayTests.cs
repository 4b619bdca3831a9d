using _Scripts.Entities.Boosts;
using _Scripts.Services.Savegame.Savegame;
using Game.Tests.Support;

namespace Game.Tests.Boosts;

/// <summary>The ad campaign in play: from the third workstation the HUD's campaign button, its panel and its video.</summary>
public sealed class AdCampaignPlayTests
{
    /// <summary>A game past the floor tutorials with three workstations in its first factory (the folder the window script plays).</summary>
    internal static GameSession StartWithThreeSlots(string? dataDirectory = null)
    {
        var game = GameSession.Start(dataDirectory);
        var savegame = game.Savegame.Loaded!;
        savegame.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.SlotsSavegame.LevelSavegame.Level.Value = 3;
        game.CompleteFloorTutorials();
        game.RunFrames(3);
        return game;
    }

    [Fact]
    public void Write_folder()
    {
        var dir = "/tmp/adc-dir";
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
        using var game = StartWithThreeSlots(dir);
        game.RunFrames(60);
    }
}
