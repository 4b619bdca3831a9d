using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>Whether the player has opened the skill tree at least once (saved); it never goes back to false.</summary>
public sealed class SkillTreeVisitedAtLeastOnceModel : AbstractModel
{
    private readonly OwnershipSavegame _savegame;

    public SkillTreeVisitedAtLeastOnceModel(OwnershipSavegame savegame) => _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ReadOnlyReactiveProperty<bool> SkillTreeVisited => _savegame.IsPurchased;

    public void UpdateSkillTreeVisitedValue(bool visited)
    {
        if (visited) _savegame.IsPurchased.Value = true;
    }
}
