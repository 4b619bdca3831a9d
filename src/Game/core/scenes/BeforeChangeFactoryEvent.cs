using _Scripts.Core.Domain;

namespace _Scripts.Core.SceneSwitching;

/// <summary>Published when a switch to another factory begins, before the game scene's content is disposed.</summary>
public sealed record BeforeChangeFactoryEvent(Factory ToFactory);
