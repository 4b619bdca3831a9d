using _Scripts.Entities.FactoryFloor.Workstations;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>Tells the features that add to a workstation (its worker button, its research row) that its view is on the floor: each one there at frame 37, and each one bought later.</summary>
public sealed record WorkstationViewsOnFloor(Observable<WorkstationParts> Added);
