namespace _Scripts.Entities.SuperWorkers;

/// <summary>Stand-in kept only until the factory loading builds the worker panel: the assignment panel it is given opens no worker panel.</summary>
public sealed class SuperWorkerUpgradeControllerStandin;
