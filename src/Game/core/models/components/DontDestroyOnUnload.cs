using _Scripts.Core.Mvc;
using Engine;

namespace _Scripts.Core.Models.Components;

/// <summary>When it starts, keeps its scene object alive through the loading and unloading of scenes.</summary>
public sealed class DontDestroyOnUnload : QuillBehaviour
{
    public SceneManager? Scenes { get; set; }

    protected override void Start() => Scenes?.DontDestroyOnLoad(SceneObject);
}
