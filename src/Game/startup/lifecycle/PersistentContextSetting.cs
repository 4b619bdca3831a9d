using _Scripts.Core.SceneSwitching;
using Engine.Injection;

namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>One scene kind and the installer of its persistent context.</summary>
public sealed record PersistentContextSetting(Scenes Scene, Action<DiContainer> Installer);
