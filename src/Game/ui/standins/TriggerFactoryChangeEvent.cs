namespace _Scripts.Entities.Ui;

/// <summary>Stand-in for the scene management's message: a switch to another factory begins.</summary>
public sealed class TriggerFactoryChangeEvent;
