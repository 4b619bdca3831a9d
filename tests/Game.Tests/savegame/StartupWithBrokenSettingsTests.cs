using System.Globalization;
using _Scripts.Entities.Startup;
using _Scripts.Services.Savegame;
using Engine.Input;
using Engine.Runtime;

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
            using var huge = File.Create(SettingsPath);
            huge.SetLength(300L * 1024 * 1024); // sparse: costs no disk
        }

        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = _data.FullName });
        using var screen = PlaceholderStartScreen.Install(host, new InputInjector());
        using var savegame = SavegameBootstrap.Install(host);
        host.RunFrames(5);

        Assert.Null(savegame.LoadError);
        Assert.NotNull(savegame.Loaded);
        Assert.True(savegame.MainPath.HasFileContent());
        Assert.Equal(Language.English, LocalizationService.AppLanguage.CurrentValue);
    }
}
