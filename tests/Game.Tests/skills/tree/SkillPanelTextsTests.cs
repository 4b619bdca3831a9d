/*
 * Selects each node of the skill tree on the upgrade panel, first at level 0 and then at level 1,
 * and waits until title and description are filled. Errors are gathered per skill and level and
 * reported together at the end. Two skills are then checked by id, because their icon or title
 * depends on more than the skill's type.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>Every shown skill's upgrade panel writes its title and description, at level 0 and at level 1, trophy and single-factory skills included.</summary>
[PlaysLong]
public sealed class SkillPanelTextsTests
{
    [Fact]
    public void Every_node_opens_its_panel_with_a_title_and_a_description()
    {
        using var f = new SkillTreeFixture();
        var failures = new List<string>();
        // With the levels outside, the whole tree is described at level 0 before the first skill
        // is raised.
        foreach (var level in new[] { 0, 1 })
            foreach (var id in f.Tree.Nodes.Keys)
            {
                try
                {
                    if (level > 0) f.Skills[id].LevelModel.UpdateLevel(level);
                    f.Tree.UpgradePanel!.SetSelectedSkill(f.Skills[id]);
                    f.Game.RunUntil($"skill {id} at level {level} is described", () => !string.IsNullOrWhiteSpace(f.Panel.Title.Value) && !string.IsNullOrWhiteSpace(f.Panel.Description.Value), 30);
                    Assert.False(string.IsNullOrWhiteSpace(f.Panel.Title.Value));
                    Assert.False(string.IsNullOrWhiteSpace(f.Panel.Description.Value));
                }
                catch (Exception e) when (e is not Xunit.Sdk.XunitException)
                {
                    // An assertion failure is not caught by the filter and ends the test at once;
                    // other exceptions are collected, so one run names each skill that throws.
                    failures.Add($"{id} at level {level}: {e.GetType().Name} {e.Message}");
                }
            }
        Assert.Empty(failures);

        // The skills the icons know by id are of the kind that icon stands for: a rare trophy boost, a factory's income.
        Assert.Equal(SkillType.TrophyBoostSecondary, f.Skills[6005].SkillModel.Type);
        Assert.Equal(f.Config.TrophySkillNodeSettings.First(s => s.Rarity == TrophyRarity.Rare).Icon,
            f.Config.GetNodeIcon(SkillType.TrophyBoostSecondary, 6005));
        f.Tree.UpgradePanel!.SetSelectedSkill(f.Skills[2009]);
        // The panel still shows the skill selected before, so the wait is for the exact title and
        // not just for some text.
        f.Game.RunUntil("skill 2009 is titled", () => f.Panel.Title.Value == LocalizationService.SkillUpgradeTitle(SkillType.SingleFactoryIncome, [1, (double)Factory.D2_F0_PipesFactory]), 30);
        Assert.Equal(SkillType.SingleFactoryIncome, f.Skills[2009].SkillModel.Type);
        Assert.Equal(LocalizationService.SkillUpgradeTitle(SkillType.SingleFactoryIncome, [1, (double)Factory.D2_F0_PipesFactory]), f.Panel.Title.Value);
    }
}
