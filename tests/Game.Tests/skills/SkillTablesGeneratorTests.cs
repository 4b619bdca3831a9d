/*
 * Guards the skill tables that SkillGenerator makes: the committed JSON must equal its output,
 * each skill must be buildable with complete level rows, and the shipped configuration must list
 * the same skills. Table reads the generator's result and not the committed files, so the later
 * tests speak for those files only while the first one passes.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.Models;
using BalancingData;
using Game.Tests.Core.Balancing;

namespace Game.Tests.Skills;

public class SkillTablesGeneratorTests
{
    /// <summary>
    /// Fails if no table or more than one has the name, or if the table is not of type T.
    /// </summary>
    private static T Table<T>(string name) => (T)SkillGenerator.GenerateTables().Single(t => t.Name == name).Table;

    [Fact]
    public void The_committed_skill_tables_are_the_generator_output()
    {
        var folder = BalancingDataGeneratorTests.SourceBalancingFolder();
        var files = SkillGenerator.GenerateFiles();
        // Fixes the names and their order, so a table added to the generator has to be added here.
        Assert.Equal(["SkillLevelsEntity.json", "SkillParamEntity.json", "SkillPointCostEntity.json", "SkillsEntity.json"], files.Keys);
        // The whole text is compared, so a difference in spacing or line endings fails as well.
        foreach (var (name, text) in files)
            Assert.True(File.ReadAllText(Path.Combine(folder, name)) == text, $"{name} differs from the generator's output; run tools/BalancingData");
    }

    [Fact]
    public void Every_skill_can_be_built_and_has_neutral_level_0_a_parent_and_its_ladder_points()
    {
        var skills = Table<SkillsEntity>("SkillsEntity");
        var levels = Table<SkillLevelsEntity>("SkillLevelsEntity");
        var skillImporter = new SkillImporter(skills, Table<SkillParamEntity>("SkillParamEntity"));
        skillImporter.Initialize();
        var levelImporter = new SkillLevelsImporter(levels);
        levelImporter.Initialize();
        var ids = skills.Params.Select(p => p.SkillId).ToHashSet();

        foreach (var skill in skills.Params)
        {
            var model = SkillFactory.CreateSkillModel(skill.SkillId, skillImporter, levelImporter);
            // A skill at the top of a tree has a negative root id as its parent, such as -1000,
            // and must share its district. Any other parent must itself be a skill in the table.
            Assert.True(SkillsUtil.IsRootNode(skill.ParentId) ? SkillsUtil.SkillIdToDistrict(skill.ParentId) == SkillsUtil.SkillIdToDistrict(skill.SkillId) : ids.Contains(skill.ParentId),
                $"skill {skill.SkillId} hangs under {skill.ParentId}");
            Assert.Equal(1, levelImporter.GetParam(1, skill.SkillId, 0));
            Assert.Equal(skill.MaxLevel, levelImporter.GetMaxEntry(skill.SkillId));
            // Rows must run from 0 to MaxLevel in order, without gaps or duplicates: a MaxLevel of
            // 2 needs exactly 0, 1, 2.
            Assert.Equal(Enumerable.Range(0, skill.MaxLevel + 1), levels.Params.Where(r => r.SkillID == skill.SkillId).Select(r => r.SkillLevel));
            if (model is AbstractTimedSkillModel timed)
                Assert.Equal((60.0, 600.0), (timed.ActiveTimedData.MaxDuration(0), timed.CooldownTimedData.MaxDuration(0)));
        }
        // These two are the bells that the event factories share, so the table must contain them.
        Assert.Contains(9001, ids);
        Assert.Contains(9002, ids);
        // The ladder has a row for each point that all levels cost together, plus nine: with N
        // points in all, a ten-point purchase starting at row N ends at row N + 9.
        Assert.Equal(levels.Params.Sum(r => r.SkillPointsCost) + 9, Table<SkillPointCostEntity>("SkillPointCostEntity").Params.Count);
    }

    [Fact]
    public void The_shipped_configuration_builds_every_skill_of_the_table()
    {
        var folder = BalancingDataGeneratorTests.SourceBalancingFolder();
        var json = File.ReadAllText(Path.Combine(folder, "..", "Configs", "SkillsTemporaryConfig.json"));
        // The serializer rejects comments in JSON by default, so they are skipped explicitly.
        var config = System.Text.Json.JsonSerializer.Deserialize<SkillsTemporaryConfig>(json, new System.Text.Json.JsonSerializerOptions { ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        config.Check();
        // Both sides are sorted, so order is free, but a missing, extra or repeated id fails.
        Assert.Equal(Table<SkillsEntity>("SkillsEntity").Params.Select(p => p.SkillId).Order(), config.SkillsToInitialize.Order());
        // Check refuses a configuration that hides a skill it does not initialize.
        Assert.Throws<Engine.Assets.AssetLoadException>(() => new SkillsTemporaryConfig { SkillsToInitialize = [1001], SkillsToHideInSkillTree = [9001] }.Check());
    }
}
