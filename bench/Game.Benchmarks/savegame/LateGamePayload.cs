using _Scripts.Services.Savegame.Data.Root;
using Game.Tests.Savegame.Tree;

namespace Brightworks.Benchmarks.Savegame;

/// <summary>
/// The late-game payload the save-game benchmarks measure: 36 factories with 30 workstations and 30 slot
/// records each, every district, barrier, worker and super worker, and full statistics and boost lists.
/// </summary>
internal static class LateGamePayload
{
    private static readonly Dictionary<string, int> ListSizes = new()
    {
        ["AllFactories"] = 36,
        ["AllEventFactories"] = 1,
        ["WorkstationsSavegameData"] = 30,
        ["WorkstationsRecordSavegameData"] = 30,
        ["ResourceAmounts"] = 3,
        ["ResourceOutputs"] = 3,
        ["AllRecipes"] = 8,
        ["AllRecipeCategories"] = 4,
        ["AllBarriers"] = 5,
        ["AllWorkersSavegameData"] = 31,
        ["AllDistricts"] = 10,
        ["AllEventDistricts"] = 1,
        ["AllSkills"] = 60,
        ["AllTrophies"] = 11,
        ["AllEvents"] = 20,
        ["EventSeasonSavegames"] = 10,
        ["AllAdStatistics"] = 40,
        ["AllIapStatistics"] = 40,
        ["AllTimedBoostFactors"] = 100,
        ["SuperWorkerCardSavegameData"] = 31,
        ["AllSuperWorkers"] = 31,
    };

    public static PayloadSavegameData Build() =>
        new TreeFiller(name => ListSizes.GetValueOrDefault(name, 4)).Fill<PayloadSavegameData>();
}
