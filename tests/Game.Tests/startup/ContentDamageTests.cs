using _Scripts.Core.Content;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using Engine.Input;
using Engine.Runtime;
using Game.Tests.Savegame;

namespace Game.Tests.startup;

/// <summary>
/// Every kind of file the game ships, damaged in a copy of the content: the start stops on the error screen, which
/// names the file and (where there is one) the field, the crash report holds the message, and nothing is saved.
/// </summary>
public class ContentDamageTests
{
    public static TheoryData<string, string, string, string?> Damages => new()
    {
        // file, damage, the file the error names, the field it names (null: the whole file is bad)
        { "Configs/IdleConfig.json", "empty", "Configs/IdleConfig", null },
        { "Configs/IdleConfig.json", "replace:\"HudPunchScale\": 0.15|\"HudPunchScale\": \"big\"", "Configs/IdleConfig", "HudPunchScale" },
        { "Configs/SettingsConfig.json", "empty", "Configs/SettingsConfig", null },
        { "Configs/OffersConfig.json", "truncate:50", "Configs/OffersConfig", "IapPackageSettings[0]" },
        { "Configs/DailyRewardsConfig.json", "truncate:50", "Configs/DailyRewardsConfig", null },
        { "Configs/CurrentVersion.json", "empty", "Configs/CurrentVersion.json", null },
        { "Configs/CurrentVersion.json", "replace:\"BuildNumber\": 1|\"BuildNumber\": \"one\"", "Configs/CurrentVersion.json", "BuildNumber" },
        { "Icons/atlas.json", "truncate:500", "Icons/atlas.json", null },
        { "Icons/atlas.json", "delete", "Icons/atlas.json", null },
        { "Fonts/DejaVuSans.ttf", "truncate:5", "Fonts/DejaVuSans.ttf", null },
        { "Fonts/DejaVuSans-Bold.ttf", "delete", "Fonts/DejaVuSans-Bold.ttf", null },
        { "Fonts/NotoSansCJK-JP-Subset.otf", "truncate:5", "Fonts/NotoSansCJK-JP-Subset.otf", null },
        { "Balancing/MarketEntity.json", "delete", "Balancing/MarketEntity.json", null },
        { "Balancing/MiscEntity.json", "replace:\"MiscKey\":\"WarehouseManagerCost\",\"MiscValue\":|\"MiscKey\":\"WarehouseManagerCost\",\"MiscValue\":-", "Balancing/MiscEntity.json", "row 0, column 'MiscValue' of 'WarehouseManagerCost'" },
        { "Balancing/SkillPointCostEntity.json", "replace:{\"SkillPointNumber\":1,\"Cost\":5000,|{\"SkillPointNumber\":1,\"Cost\":-5000,", "Balancing/SkillPointCostEntity.json", "row 0, column 'Cost'" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_shipped_file_stops_the_start_on_the_error_screen_naming_file_and_field(string file, string damage, string named, string? field)
    {
        using var content = new ShippedContentCopy();
        Damage(content.File(file), damage);
        using var data = new TempDirectory();
        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = data.Path, ContentDirectory = content.Path, StartUtc = HeadlessHost.DeterministicStart });
        EngineLog.WriteToStandardError = false;
        var failures = new List<Exception>();

        using var game = GameCompositionRoot.Start(host, new InputInjector(), c => c.BindInstance(ConsentStartupOption.Deny));
        game.Failed += failures.Add;
        // The idle config is first read by the factory load, well after the first frames.
        host.RunUntil(() => game.StartupError != null, 30 * 30);
        host.RunFrames(2);

        Assert.True(game.StartupError != null, $"the start went on with a damaged {file}");
        var error = ContentFileError.Find(game.StartupError);
        Assert.NotNull(error);
        Assert.Equal((named, field), (error.File, error.Field));
        Assert.Contains(named.Replace(".json", ""), error.Message);
        var config = host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        Assert.Equal(error.Message, SavegameErrorScreen.Describe(config, game.StartupError!));
        Assert.Contains(error.Message, File.ReadAllText(data.File(FileCrashReporter.FileName)));
        Assert.Null(game.Project);
        Assert.Empty(host.Scenes.LoadedScenes);
        Assert.True(failures.Count <= 1);
        host.RequestQuit();
        Assert.False(File.Exists(data.File("savegame.json")));
    }

    private static void Damage(string path, string damage)
    {
        if (damage == "empty") File.WriteAllText(path, "");
        else if (damage == "delete") File.Delete(path);
        else if (damage.StartsWith("truncate:", StringComparison.Ordinal)) File.WriteAllBytes(path, File.ReadAllBytes(path)[..int.Parse(damage["truncate:".Length..])]);
        else
        {
            var (find, with) = (damage["replace:".Length..].Split('|')[0], damage.Split('|')[1]);
            var text = File.ReadAllText(path);
            Assert.Contains(find, text);
            File.WriteAllText(path, text.Replace(find, with));
        }
    }
}
