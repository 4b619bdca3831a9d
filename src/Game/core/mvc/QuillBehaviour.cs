using Engine;

namespace _Scripts.Core.Mvc;

/// <summary>Base of the game's views and small scene components.</summary>
public abstract class QuillBehaviour : Component;
