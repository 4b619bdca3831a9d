/*
 * Starts a full game session on a temporary folder whose settings.json is damaged in one of two
 * ways, then checks that the save game is still loaded and written and that the language is
 * English. The UI culture and the static localization state outlive a single case, so the
 * constructor sets both and Dispose puts them back before deleting the folder.
 */
using System.Globalization;
using _Scripts.Core.Localization.Enums;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Savegame;

/// <summary>Stored settings that cannot be written or are absurdly large never keep the game from starting.</summary>
public class StartupWithBrokenSettingsTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("brightworks-settings-");
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public StartupWithBrokenSettingsTests()
    {
        CultureInfo.CurrentUICulture = new CultureInfo("en-US");
        LocalizationService.ResetForTests();
    }

    public void Dispose()
    {
        LocalizationService.ResetForTests();
        CultureInfo.CurrentUICulture = _uiCulture;
        _data.Delete(true);
    }

    private string SettingsPath => Path.Combine(_data.FullName, "settings.json");

    [Theory]
    [InlineData("unwritable")]
    [InlineData("hundreds of megabytes")]
    public void The_start_screen_and_the_save_game_come_up(string damage)
    {
        if (damage == "unwritable")
        {
            // A folder where the file belongs: every write of the settings fails.
            Directory.CreateDirectory(Path.Combine(SettingsPath, "in-the-way"));
        }
        else
        {
            // The using closes the file at the end of this block, before the session opens the
            // same path.
            using var huge = File.Create(SettingsPath);
            huge.SetLength(300L * 1024 * 1024); // sparse: costs no disk
        }

        using var session = GameSession.Start(_data.FullName);
        var saved = new FileInfo(Path.Combine(_data.FullName, "savegame.json"));
        // FileInfo caches what it read, so without Refresh the condition would go on seeing the
        // first answer.
        session.RunUntil("the save written", () => { saved.Refresh(); return saved.Exists && saved.Length > 0; }, 5);

        Assert.Null(session.Savegame.LoadError);
        Assert.NotNull(session.Savegame.Loaded);
        Assert.True(new FileInfo(Path.Combine(_data.FullName, "savegame.json")).Length > 0);
        Assert.Equal(Language.English, LocalizationService.AppLanguage.CurrentValue);
    }
}
