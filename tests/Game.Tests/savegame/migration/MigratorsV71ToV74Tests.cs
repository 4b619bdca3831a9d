/*
 * Checks the migrators V71 to V74, which add skills and tutorials to existing sections of the
 * save. V71 has the largest part, because it changes the skill tree and also the timed skills of
 * certain factories, so it has its own payload and failure cases. The others get short payloads
 * written in place, since each of them touches a single section.
 */
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV71ToV74Tests
{
    /// <summary>
    /// Covers the states a timed skill section can be in: no list (factory 1), a list with an entry
    /// (5) and an empty list (6). The event factory has one as well, and skill 5001 already sits in
    /// the tree at level 2.
    /// </summary>
    private const string Payload = """
        {"SkillTreeSavegameData": {"AllSkills": [{"Id": 5001, "LevelSavegameData": {"Level": 2}}]},
         "AllFactoriesSavegameData": {
           "AllFactories": [
             {"Factory": 1, "AllTimedSkillsSavegameData": {}},
             {"Factory": 5, "AllTimedSkillsSavegameData": {"AllTimedSkills": [{"SkillId": 1}]}},
             {"Factory": 6, "AllTimedSkillsSavegameData": {"AllTimedSkills": []}}],
           "AllEventFactories": [{"Factory": 1000, "AllTimedSkillsSavegameData": {"AllTimedSkills": [{"SkillId": 9001}]}}]}}
        """;

    [Fact]
    public void V71_appends_the_new_skills_and_gives_only_factories_5_and_6_their_timed_skills()
    {
        var output = Run(new MigratorV71(), Payload);

        // The six new skills are appended without looking for duplicates, so 5001 appears twice:
        // the learned entry first, then the new one.
        Assert.Equal([5001, 5001, 5002, 5003, 6001, 6002, 6003], output["SkillTreeSavegameData"]!["AllSkills"]!.AsArray().Select(s => (int)s!["Id"]!));
        Same("""{"Id": 6003, "LevelSavegameData": {"Level": 0}}""", output["SkillTreeSavegameData"]!["AllSkills"]![6]);
        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!;
        // Factory 1 receives no skills, so its section may lack the list and comes out unchanged.
        Same("{}", factories[0]!["AllTimedSkillsSavegameData"]);
        Same("""
            [{"SkillId": 1},
             {"SkillId": 5001, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
             {"SkillId": 5002, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}}]
            """, factories[1]!["AllTimedSkillsSavegameData"]!["AllTimedSkills"]);
        // Of the three new skills for each factory, only the first two are timed: 6003 is in the
        // tree but not here, as with 5003 for factory 5.
        Assert.Equal([6001, 6002], factories[2]!["AllTimedSkillsSavegameData"]!["AllTimedSkills"]!.AsArray().Select(s => (int)s!["SkillId"]!));
        Same("""[{"SkillId": 9001}]""", output["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!["AllTimedSkillsSavegameData"]!["AllTimedSkills"]);
    }

    /// <summary>
    /// The second row shows that a factory which gets no skills, here 2, must still have the
    /// section. The third shows that factory 5 also needs the list inside it, which factory 1 could
    /// do without above.
    /// </summary>
    [Theory]
    [InlineData("""{"AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []}}""")]
    [InlineData("""{"SkillTreeSavegameData": {"AllSkills": []}, "AllFactoriesSavegameData": {"AllFactories": [{"Factory": 2}], "AllEventFactories": []}}""")]
    [InlineData("""{"SkillTreeSavegameData": {"AllSkills": []}, "AllFactoriesSavegameData": {"AllFactories": [{"Factory": 5, "AllTimedSkillsSavegameData": {}}], "AllEventFactories": []}}""")]
    public void V71_fails_without_the_skill_tree_or_a_factory_s_timed_skills(string payload) =>
        Assert.Throws<MigrationException>(() => new MigratorV71().Migrate(payload));

    [Fact]
    public void V72_replaces_the_event_factory_manager_tutorials_with_three_running_ones()
    {
        var output = Run(new MigratorV72(), """{"AllEventFactoryTutorialsSavegameData": {"Old": 1}}""");

        // The Old member is gone, so the section is replaced as a whole. The tutorials start at
        // state 2, not at the 1 that V74 gives its new tutorial.
        Same("""
            {"WarehouseManagerTutorialSavegameData": {"TutorialState": 2}, "WorkstationManagerTutorialSavegameData": {"TutorialState": 2},
             "MarketManagerTutorialSavegameData": {"TutorialState": 2}}
            """, output["AllEventFactoryTutorialsSavegameData"]);
    }

    [Fact]
    public void V73_appends_eighteen_unlearned_skills()
    {
        var skills = Run(new MigratorV73(), """{"SkillTreeSavegameData": {"AllSkills": [{"Id": 1}]}}""")["SkillTreeSavegameData"]!["AllSkills"]!.AsArray();

        // One existing skill plus 18 new ones. The old skill stays at index 0, which is why the
        // checks below skip one entry and the last new skill is at index 18.
        Assert.Equal(19, skills.Count);
        Assert.Equal([4015, 4016, 4017], skills.Skip(1).Take(3).Select(s => (int)s!["Id"]!));
        Assert.Equal(6008, (int)skills[18]!["Id"]!);
        Assert.All(skills.Skip(1), s => Assert.Equal(0, (int)s!["LevelSavegameData"]!["Level"]!));
    }

    [Fact]
    public void V74_adds_the_social_panel_tutorial()
    {
        Same("""{"TutorialState": 1}""", Run(new MigratorV74(), """{"AllTutorialsSavegameData": {}}""")["AllTutorialsSavegameData"]!["SocialPanelTutorialSavegameData"]);
        Assert.Throws<MigrationException>(() => new MigratorV74().Migrate("{}"));
    }
}
