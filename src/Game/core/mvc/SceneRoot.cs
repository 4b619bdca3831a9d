namespace _Scripts.Core.Mvc;

/// <summary>The root component of a scene's content; factories hand out and park their views under it.</summary>
public sealed class SceneRoot : QuillBehaviour
{
    public Engine.Transform RootTransform => Transform;
}
