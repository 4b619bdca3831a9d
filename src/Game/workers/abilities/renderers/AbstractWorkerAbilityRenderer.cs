using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Assignment;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// Base of the renderers that sit at the worker's workstation: placed at the anchor for its ability of the worker's
/// slot, and moved along when the worker is reassigned. Only an assignment in the loaded factory places it: the same
/// slot number of another factory is another workstation.
/// </summary>
public abstract class AbstractWorkerAbilityRenderer : AbstractView, IWorkerAbilityRenderer
{
    public WorkerAbility WorkerAbility { get; set; }
    public WorkerAssignmentModel? WorkerAssignmentModel { get; set; }
    public Factory CurrentFactory { get; set; }
    public IWorkerAbilityAnchorSource? AnchorSource { get; set; }

    /// <summary>The effect layer of the factory floor the renderer draws in.</summary>
    public RectTransform? Layer { get; set; }

    public WorkerId WorkerId => WorkerAssignmentModel?.WorkerId.CurrentValue ?? Core.Workers.Enums.WorkerId.None;
    public Vector2 Origin { get; private set; }

    protected RectTransform Rect => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    protected sealed override void Setup()
    {
        var assignment = WorkerAssignmentModel ?? throw new InvalidOperationException(GetType().Name + " has no assignment model.");
        if (assignment.Factory.CurrentValue == CurrentFactory) SetupOnSlot(assignment.WorkstationSlot.CurrentValue);
        assignment.OnWorkerAssignmentReceived.Where(e => e.ToFactory == CurrentFactory).Subscribe(e => SetupOnSlot(e.ToWorkstationSlot)).AddTo(Disposer!);
        SetupRenderer();
    }

    public void SetupOnSlot(int slot)
    {
        if (slot <= 0 || AnchorSource == null || !AnchorSource.SlotExists(slot)) return;
        Origin = AnchorSource.GetEffectOriginPosition(slot, WorkerAbility);
        SetOrigin(Origin);
    }

    protected virtual void SetupRenderer() { }

    protected abstract void SetOrigin(Vector2 position);

    public abstract void SetActive(bool active);

    public virtual void Trigger() { }

    protected override void Localize() { }

    /// <summary>A renderer lives as long as its executor: disposing it also removes it from the floor.</summary>
    public override void Dispose()
    {
        base.Dispose();
        if (SceneObject is { IsDestroyed: false } o) Engine.SceneObject.Destroy(o);
    }

    protected override void OnDispose() { }

    /// <summary>Moves this renderer's own object to a point of the effect layer.</summary>
    protected void MoveTo(Vector2 position)
    {
        if (Layer != null) EffectLayerSpace.Place(Layer, Rect, position);
    }
}
