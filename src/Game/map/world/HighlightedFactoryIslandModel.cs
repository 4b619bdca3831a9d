/*
 * Keeps the highlighted island as a reactive value, seeded by the constructor and replaced through
 * UpdateSelectedFactory; subscribers get the current factory at once, then each change.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>Which island of the map is highlighted; 0 (no factory) means none.</summary>
public sealed class HighlightedFactoryIslandModel : AbstractModel
{
    private readonly ReactiveProperty<Factory> _selectedFactory;

    public HighlightedFactoryIslandModel(Factory selectedFactory) => _selectedFactory = new ReactiveProperty<Factory>(selectedFactory).AddTo(Disposer);

    public ReadOnlyReactiveProperty<Factory> SelectedFactory => _selectedFactory;

    /// <summary>
    /// Passing the factory already held notifies nobody, because a ReactiveProperty skips equal
    /// values by default.
    /// </summary>
    public void UpdateSelectedFactory(Factory factory) => _selectedFactory.Value = factory;
}
