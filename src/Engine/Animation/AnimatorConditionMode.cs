namespace Engine.Animation;

/// <summary>How a transition condition compares its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A trigger or bool parameter is set.</summary>
    If,
    /// <summary>A bool parameter is not set.</summary>
    IfNot,
    Equals,
    NotEqual,
    Greater,
    Less,
}
