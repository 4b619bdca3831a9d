using _Scripts.Entities.Startup;
using Engine.Injection;

namespace _Scripts.Services.GameLifecycle;

/// <summary>One scene kind and the installer of its persistent context.</summary>
public sealed record PersistentContextSetting(Scenes Scene, Action<DiContainer> Installer);
