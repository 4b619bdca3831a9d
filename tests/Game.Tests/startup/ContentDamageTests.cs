using _Scripts.Core.Content;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Composition;
using Engine.Input;
using Engine.Runtime;
using Game.Tests.Savegame;

namespace Game.Tests.Startup;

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
        // Ids, levels and slots are 0 or more, and a table keyed by its Id holds each id once.
        { "Balancing/BarrierEntity.json", "replace:{\"BarrierId\":1,|{\"BarrierId\":-5,", "Balancing/BarrierEntity.json", "row 0, column 'BarrierId'" },
        { "Balancing/WorkstationEntity.json", "replace:{\"Slot\":1,\"Level\":2,|{\"Slot\":-5,\"Level\":2,", "Balancing/WorkstationEntity.json", "row 1, column 'Slot'" },
        { "Balancing/FactoryEntity.json", "replace:{\"Id\":1,|{\"Id\":-5,", "Balancing/FactoryEntity.json", "row 0, column 'Id'" },
        { "Balancing/FactoryEntity.json", "replace:{\"Id\":11,|{\"Id\":1,", "Balancing/FactoryEntity.json", "row 1, column 'Id'" },
        { "Balancing/IapPackageEntity.json", "replace:{\"PackageId\":1,|{\"PackageId\":-5,", "Balancing/IapPackageEntity.json", "row 0, column 'PackageId'" },
        { "Balancing/IapSeasonPassEntity.json", "replace:{\"Id\":5001}|{\"Id\":-5}", "Balancing/IapSeasonPassEntity.json", "row 0, column 'Id'" },
        // A table keyed by another column holds each key once, and a row names only what the other tables have.
        { "Balancing/BarrierEntity.json", "replace:{\"BarrierId\":2,|{\"BarrierId\":1,", "Balancing/BarrierEntity.json", "row 1, column 'BarrierId'" },
        { "Balancing/IapSeasonPassEntity.json", "replace:{\"Id\":5001}|{\"Id\":5009}", "Balancing/IapSeasonPassEntity.json", "row 0, column 'Id'" },
        { "Balancing/ResourceEntity.json", "replace:{\"Id\":2,\"SellValue\"|{\"Id\":999,\"SellValue\"", "Balancing/RecipeEntity.json", "row 0, column 'OutputResourceId'" },
        { "Balancing/SeasonObjectivePremiumRewardsEntity.json", "replace:\"RewardType\":3,\"RewardSubType\":12,|\"RewardType\":3,\"RewardSubType\":99,", "Balancing/SeasonObjectivePremiumRewardsEntity.json", "row 0, column 'RewardSubType'" },
        { "Balancing/BoostItemsEntity.json", "truncate:40", "Balancing/BoostItemsEntity.json", null },
        { "Balancing/ResourceEntity.json", "empty", "Balancing/ResourceEntity.json", null },
        // The configs read only when a factory loads or a season shows.
        { "FactoryVisuals/FactoryVisualsConfigFactory1.json", "delete", "FactoryVisuals/FactoryVisualsConfigFactory1", null },
        { "FactoryVisuals/FactoryVisualsConfigFactory1.json", "truncate:60", "FactoryVisuals/FactoryVisualsConfigFactory1", "TopWallImage" },
        { "EventSeasonVisuals/EventSeasonVisualsConfigWinter.json", "delete", "EventSeasonVisuals/EventSeasonVisualsConfigWinter", null },
        { "EventSeasonVisuals/EventSeasonVisualsConfigWinter.json", "empty", "EventSeasonVisuals/EventSeasonVisualsConfigWinter", null },
        { "EventSeasonVisuals/EventSeasonVisualsConfigWinter.json", "truncate:100", "EventSeasonVisuals/EventSeasonVisualsConfigWinter", null },
        { "EventSeasonVisuals/EventSeasonVisualsConfigWinter.json", "replace:\"ThemeColor\": \"#3D8BE8\"|\"ThemeColor\": 5", "EventSeasonVisuals/EventSeasonVisualsConfigWinter", "ThemeColor" },
        { "Configs/VisualsForAllFactoriesConfig.json", "empty", "Configs/VisualsForAllFactoriesConfig", null },
        // The pictures and fonts are read whole before the renderer is given them.
        { "Icons/atlas.png", "half", "Icons/atlas.png", null },
        { "Icons/atlas.png", "flip:100000", "Icons/atlas.png", null },
        { "Icons/atlas.png", "delete", "Icons/atlas.png", null },
        { "Fonts/DejaVuSans.ttf", "half", "Fonts/DejaVuSans.ttf", null },
        { "Fonts/NotoSansCJK-KR-Subset.otf", "flip:30000", "Fonts/NotoSansCJK-KR-Subset.otf", null },
        { "Fonts/DejaVuSans-Oblique.ttf", "empty", "Fonts/DejaVuSans-Oblique.ttf", null },
        { "Icons/atlas.png", "empty", "Icons/atlas.png", null },
        { "FactoryVisuals/FactoryVisualsConfigMedievalEventFactory.json", "replace:\"FloorColor\": \"|\"FloorColor\": 7, \"x\": \"", "FactoryVisuals/FactoryVisualsConfigMedievalEventFactory", "FloorColor" },
        // A term key written twice, a version that is no version number, a member written twice (the last one would win).
        { "Balancing/LocalizationEntity.json", "replace:{\"Key\":\"CashAmount\",|{\"Key\":\"Amount\",", "Balancing/LocalizationEntity.json", "row 1, column 'Key'" },
        { "Configs/CurrentVersion.json", "replace:\"Version\": \"1.98.0\"|\"Version\": \"x\"", "Configs/CurrentVersion.json", "Version" },
        { "Configs/CurrentVersion.json", "replace:\"BuildNumber\": 1,|\"BuildNumber\": 1, \"BuildNumber\": 2,", "Configs/CurrentVersion.json", "BuildNumber" },
        { "Configs/IdleConfig.json", "replace:\"OwnedBadgeColor\": \"#FFFFFF\",|\"OwnedBadgeColor\": \"#FFFFFF\", \"OwnedBadgeColor\": \"#000000\",", "Configs/IdleConfig", "OwnedBadgeColor" },
        { "Balancing/MiscEntity.json", "replace:{\"Params\":[|{\"Params\":[], \"Params\":[", "Balancing/MiscEntity.json", "Params" },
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
        // The idle config is first read by the factory load; the scenes then close behind the error screen.
        host.RunUntil(() => game.StartupError != null && !host.Scenes.LoadedScenes.Any(), 30 * 30);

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
        else if (damage == "half") File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
        else if (damage.StartsWith("flip:", StringComparison.Ordinal))
        {
            var bytes = File.ReadAllBytes(path);
            bytes[int.Parse(damage["flip:".Length..])] ^= 0x5A;
            File.WriteAllBytes(path, bytes);
        }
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
