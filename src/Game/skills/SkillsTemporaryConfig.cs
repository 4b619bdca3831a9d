using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui;
using Engine.Assets;

namespace _Scripts.Entities.Skills;

/// <summary>
/// Which skills of the skills table the game builds, and which of those have no node in the skill tree (they feed
/// their effects, but never become available to buy). Authored in <see cref="ResourcePath"/>.
/// </summary>
public sealed class SkillsTemporaryConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/SkillsTemporaryConfig";

    [JsonRequired] public int[] SkillsToInitialize { get; init; } = [];
    [JsonRequired] public int[] SkillsToHideInSkillTree { get; init; } = [];

    /// <summary>The authored lists, checked: no id twice, and every hidden skill is one that is built.</summary>
    public static SkillsTemporaryConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<SkillsTemporaryConfig>(assets, ResourcePath);
        c.Check();
        return c;
    }

    public void Check()
    {
        if (SkillsToInitialize.Distinct().Count() != SkillsToInitialize.Length)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SkillsToInitialize), "lists a skill twice.");
        if (SkillsToHideInSkillTree.Except(SkillsToInitialize).FirstOrDefault() is var missing and not 0)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(SkillsToHideInSkillTree), $"hides skill {missing}, which is not built.");
    }
}
