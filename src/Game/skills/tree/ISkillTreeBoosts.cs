using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// The boosts of the skill tree scene, which the boosts bring as a part of the scene (<see cref="global::_Scripts.Entities.Skills.Tree.ISkillTreeScenePart"/>):
/// the history of boost periods with its idle share, and one bundle per owned boost item, which rewards received in
/// the tree add to.
/// </summary>
public interface ISkillTreeBoosts
{
    /// <summary>Both parts over <paramref name="factory"/>'s session, for a tree without the current factory's idle income.</summary>
    void BuildWithoutCollection(PayloadSavegame payload, Factory factory, CompositeDisposable disposer);

    /// <summary>One bundle per stored boost item, after the idle income built the history.</summary>
    void BuildBoostBundles(AllConsumableBoostsSavegame boosts, CompositeDisposable disposer);
}
