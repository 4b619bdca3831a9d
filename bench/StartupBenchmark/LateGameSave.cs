using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Startup.Composition;
using Engine.Desktop;
using Engine.Runtime;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// Writes a late-game save into a data folder with the game's own code: the game is started headless on the
/// folder, its new-game builder makes the save game, which is then grown to a late game (every factory bought with
/// every recipe, thirty workstations at high levels, high warehouse and market levels, a fortune in every district,
/// the last factory open), and the game's serializer and writer store it as the main and backup save.
/// </summary>
internal static class LateGameSave
{
    private const int Workstations = 30;
    private const int WorkstationLevel = 400;
    private const int BuildingLevel = 300;
    private const double Fortune = 1e18;

    public static void Write(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        SavegameBuilder builder;
        ISavegameSerializer serializer;
        ISavegameWriter writer;
        using (var host = new HeadlessHost(new GameHostOptions { DataDirectory = dataDirectory }))
        using (var game = GameCompositionRoot.Start(host, HostInput.SourceFor(host)))
        {
            if (game.StartupError != null) throw new InvalidOperationException("The game cannot start: " + game.StartupError.Message);
            host.Run(3);
            var project = game.Project!;
            builder = project.Resolve<SavegameBuilder>();
            serializer = project.Resolve<ISavegameSerializer>();
            writer = project.Resolve<ISavegameWriter>();
        }

        var save = builder.CreateBaseSavegameData();
        var payload = save.PayloadSavegameData!;
        var factories = payload.AllFactoriesSavegameData!;
        foreach (var f in factories.AllFactories!)
        {
            f.OwnershipSavegameData!.IsPurchased = true;
            foreach (var c in f.AllRecipeCategoriesSavegameData!.AllRecipeCategories!) c.IsPurchased = true;
            foreach (var r in f.AllRecipesSavegameData!.AllRecipes!)
            {
                r.OwnershipSavegameData!.IsPurchased = true;
                r.HasPurchasedOnceSavegameData!.IsPurchased = true;
                r.RecipeUpgradeSavegameData!.RecipeUpgradeLevel = 5;
            }
            var slots = f.SlotsSavegameData!;
            slots.LevelSavegameData!.Level = Workstations;
            slots.WorkstationsSavegameData = Enumerable.Range(1, Workstations).Select(slot =>
            {
                var w = builder.CreateWorkstationSavegameData((Factory)f.Factory, slot);
                w.LevelSavegameData!.Level = WorkstationLevel;
                return w;
            }).ToList();
            slots.WorkstationsRecordSavegameData = Enumerable.Range(1, Workstations).Select(builder.CreateWorkstationRecordSavegameData).ToList();
            // Thirty slots lie past every barrier: all five are open.
            foreach (var b in f.AllBarriersSavegameData!.AllBarriers!)
            {
                b.IsUnlockedOwnershipSavegameData!.IsPurchased = true;
                b.HasUnlockedOnceOwnershipSavegameData!.IsPurchased = true;
            }
            f.WarehouseSavegameData!.LevelSavegameData!.Level = BuildingLevel;
            f.WarehouseSavegameData.MaxReachedLevelSavegameData!.Level = BuildingLevel;
            f.WarehouseSavegameData.ManagerOwnershipSavegameData!.IsPurchased = true;
            f.MarketSavegameData!.LevelSavegameData!.Level = BuildingLevel;
            f.MarketSavegameData.MaxReachedLevelSavegameData!.Level = BuildingLevel;
            f.MarketSavegameData.ManagerOwnershipSavegameData!.IsPurchased = true;
        }
        factories.OpenFactorySavegameData!.LastOpenFactory = factories.AllFactories[^1].Factory;
        foreach (var d in payload.AllDistrictsSavegameData!.AllDistricts!) d.CurrencySavegameData!.Amount = Fortune;

        var text = serializer.SerializeSavegameDto(save);
        if (!writer.WriteMainSavegameToDisk(text) || !writer.WriteBackupSavegameToDisk(text))
            throw new IOException("The late-game save could not be written to " + dataDirectory);
    }
}
