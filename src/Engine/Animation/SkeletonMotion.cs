namespace Engine.Animation;

/// <summary>The simple movement a skeleton figure makes while an animation plays.</summary>
public enum SkeletonMotion
{
    /// <summary>Stands still in the setup pose.</summary>
    None,
    /// <summary>Hops up and down twice per pass, as in walking.</summary>
    Bob,
    /// <summary>Leans gently from side to side, as in waiting or sleeping.</summary>
    Sway,
    /// <summary>Squashes down and stretches up, as in working at something.</summary>
    Squash,
}
