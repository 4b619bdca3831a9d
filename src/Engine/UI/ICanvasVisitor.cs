namespace Engine.UI;

/// <summary>What a walk over a canvas (<see cref="UiStage.WalkCanvas{TVisitor}"/>) calls on each object it enters and leaves.</summary>
public interface ICanvasVisitor
{
    /// <summary>An object of the canvas, with its groups' alpha, whether they let it block the pointer, and its mask clip.</summary>
    void Enter(SceneObject o, float alpha, bool blocksRaycasts, Rect? clip);

    /// <summary>Its children have been walked.</summary>
    void Leave(SceneObject o);
}
