using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The VIP worker's import pipeline: one pipe per filled workstation, added as slots fill whether or not the pipeline
/// runs; a pipe added while the others pump starts pumping at once.
/// </summary>
public sealed class ImportPipelineEffectRenderer : AbstractView, IWorkerAbilityRenderer
{
    private readonly List<ImportPipelineAnimationView> _pipes = [];

    public SlotsModel? SlotsModel { get; set; }
    public Func<int, ImportPipelineAnimationView>? CreatePipe { get; set; }
    public IReadOnlyList<ImportPipelineAnimationView> Pipes => _pipes;

    protected override void Setup()
    {
        var slots = SlotsModel ?? throw new InvalidOperationException("The import pipeline renderer has no slots model.");
        slots.FilledSlots.Subscribe(filled =>
        {
            for (var slot = _pipes.Count + 1; slot <= filled; slot++) AddPipe(slot);
        }).AddTo(Disposer!);
    }

    private void AddPipe(int slot)
    {
        var pipe = (CreatePipe ?? throw new InvalidOperationException("The import pipeline renderer cannot make pipes."))(slot);
        var running = _pipes.Any(p => p.IsAnimatorActive);
        _pipes.Add(pipe);
        pipe.SetActive(running);
    }

    public void SetActive(bool active)
    {
        foreach (var pipe in _pipes) pipe.SetActive(active);
    }

    public void Trigger() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
