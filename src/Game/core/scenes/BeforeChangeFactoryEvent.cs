namespace _Scripts.Entities.Map;

/// <summary>Published when a switch to another factory begins, before the game scene's content is disposed.</summary>
public sealed record BeforeChangeFactoryEvent(Factory ToFactory);
