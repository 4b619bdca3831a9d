using System.Numerics;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Abilities.Views;
using Engine.UI;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>The ability buttons of the loaded factory's workstations by slot, and through them the effects' anchors.</summary>
public sealed class WorkerAbilityActivationViewRegistry(RectTransform layer) : IWorkerAbilityAnchorSource
{
    private readonly Dictionary<int, WorkerAbilityActivationView> _views = [];

    public RectTransform Layer { get; } = layer ?? throw new ArgumentNullException(nameof(layer));
    public IReadOnlyDictionary<int, WorkerAbilityActivationView> Views => _views;

    public void Register(int slot, WorkerAbilityActivationView view) => _views[slot] = view;

    public bool SlotExists(int slot) => _views.ContainsKey(slot);

    public Vector2 GetEffectOriginPosition(int slot, WorkerAbility workerAbility) => _views[slot].GetEffectOriginPosition(workerAbility, Layer);

    /// <summary>Rebinds every button to the worker now at its slot (after the ability bundles are registered).</summary>
    public void UpdateAllAbilityReferences()
    {
        foreach (var view in _views.Values) view.UpdateAbilityReferences();
    }
}
