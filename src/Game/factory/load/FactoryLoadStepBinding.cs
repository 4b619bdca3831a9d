using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>A load step bound in a scene: the step's type, and how a factory load binds it into its own context.</summary>
public sealed record FactoryLoadStepBinding(Type Step, Action<DiContainer> BindInto);
