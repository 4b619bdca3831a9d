/*
 * Builds an array with one zero counter per event theme, in the order of the theme list, and then
 * stores it on the root inside a wrapper object.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 121: a counter of event super-worker offers for each event theme.</summary>
public sealed class MigratorV121 : AbstractMigrator
{
    private readonly IReadOnlyList<int> _eventThemes;

    public MigratorV121()
    {
        // Food, Space, Medieval, Candy.
        _eventThemes = [0, 1, 2, 3];
    }

    public override int VersionToMigrateTo => 121;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddEventSuperWorkerOffersSavegameData(document.Root);
    }

    private void MigrateAddEventSuperWorkerOffersSavegameData(JsonObject payload)
    {
        var offers = Node.Arr();
        foreach (var theme in _eventThemes)
            offers.Append(Node.Obj(("EventThemeId", Node.Int(theme)), ("CountSavegameData", Node.Count(0))));
        // Set on the root as a whole, so the counters start at 0 whatever this member held before.
        payload.Set("AllEventSuperWorkerOffersSavegameData", Node.Obj(("AllEventSuperWorkerOffers", offers)));
    }
}
