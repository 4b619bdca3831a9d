namespace Engine.Animation;

/// <summary>A state of an animator layer as reported by state notifications and queries.</summary>
public readonly record struct AnimatorStateInfo(int Layer, string Name, float NormalizedTime);
