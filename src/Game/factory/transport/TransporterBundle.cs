namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The parts of one transporter that its views and the building need.</summary>
public sealed record TransporterBundle(
    int Index,
    TransporterModel Model,
    TransporterStateMachineModel StateModel,
    TransporterStateMachineController StateMachine,
    MoveController MoveController,
    TransporterLoadController LoadController,
    ResourceLoadViewModel? ResourceLoadViewModel);
