/*
 * Switches two lists of objects whenever the followed level reaches or leaves its maximum. The
 * level sits in a reactive property, so it can be assigned before or after Setup; each new one
 * replaces the inner subscription that calls Render.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using Engine;
using R3;

namespace _Scripts.Entities.FactoryFloor.LevelViews;

/// <summary>Hides the buying controls at the maximum level and shows the max-level objects; the followed level can be replaced at any time.</summary>
public sealed class MaxLevelView : AbstractView
{
    private readonly ReactiveProperty<LevelModel?> _levelModel = new(null);
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so a replaced level can no longer
    /// switch the objects.
    /// </summary>
    private readonly SerialDisposable _levelModelDisposable = new();

    public List<SceneObject?> ObjectsHiddenAtMaxLevel { get; set; } = [];
    public List<SceneObject?> ObjectsShownAtMaxLevel { get; set; } = [];

    public LevelModel? LevelModel
    {
        get => _levelModel.Value;
        set => _levelModel.Value = value;
    }

    protected override void Setup()
    {
        _levelModelDisposable.AddTo(Disposer!);
        // A null level ends the old subscription without calling Render, so the objects keep their
        // last state.
        _levelModel.Subscribe(model =>
            _levelModelDisposable.Disposable = model?.IsAtMaxLevel.Subscribe(Render)).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }

    private void Render(bool atMax)
    {
        foreach (var o in ObjectsHiddenAtMaxLevel) o?.SetActive(!atMax);
        foreach (var o in ObjectsShownAtMaxLevel) o?.SetActive(atMax);
    }
}
