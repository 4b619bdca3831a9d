using _Scripts.Entities.Workers.Assignment.Views;

namespace _Scripts.Entities.Workers;

/// <summary>The worker button beside each workstation on the floor, by slot, filled as each workstation's view comes onto the floor (frame 36 on).</summary>
public sealed record WorkstationWorkerButtons(IReadOnlyDictionary<int, WorkstationWorkerButtonView> BySlot);
