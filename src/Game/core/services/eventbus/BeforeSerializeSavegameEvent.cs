namespace _Scripts.Core.Services.EventBus;

/// <summary>Published by the saver right before every serialization, so handlers can stamp what must be saved.</summary>
public sealed class BeforeSerializeSavegameEvent;
