/*
 * Holds a flag that starts false and changes only through its setter; it looks at no trophies
 * itself, so the caller works out the value.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Whether every trophy of a set is owned.</summary>
public sealed class AllTrophiesUnlockedModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _allTrophiesUnlocked;

    public AllTrophiesUnlockedModel() => _allTrophiesUnlocked = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> AllTrophiesUnlocked => _allTrophiesUnlocked;

    public void SetAllTrophiesUnlocked(bool value) => _allTrophiesUnlocked.Value = value;
}
