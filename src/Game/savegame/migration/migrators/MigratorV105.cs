/*
 * Lifts one per-factory value up to the root of the save. Factory 1 is looked up among the regular
 * factories and its absence aborts the migration before anything is changed. The value has to be
 * taken before the loop, because the loop strips it from regular and event factories alike,
 * factory 1 included.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Moves the skill-tree-visited flag from the factories to the payload, taking factory 1's value.</summary>
public sealed class MigratorV105 : AbstractMigrator
{
    private readonly int _generalFactory;

    public MigratorV105()
    {
        _generalFactory = 1;
    }

    public override int VersionToMigrateTo => 105;

    protected override void Migrate(MigrationDocument doc)
    {
        var factory1 = doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", _generalFactory)
            ?? throw new MigrationException("No regular factory 1");
        doc.Root.Set("SkillTreeVisitedAtLeastOnceSavegameData", factory1.Obj("SkillTreeVisitedAtLeastOnceSavegameData"));
        foreach (var factory in doc.EveryFactory()) factory.RemoveMember("SkillTreeVisitedAtLeastOnceSavegameData");
    }
}
