using _Scripts.Core.Mvc;
using Engine.Runtime;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// A cloud that drifts left over the map at a random pace and size, and comes back at the right with a new height
/// and pace when it has passed the left limit. Its pace is a divisor of the drift: a larger one is slower.
/// </summary>
public sealed class CloudMovementView : AbstractView
{
    private float _speed = 1f;

    public Engine.Transform? Cloud { get; set; }
    public float Limit { get; set; } = -800;
    public float Reenter { get; set; } = 800;
    public float MinY { get; set; } = -80;
    public float MaxY { get; set; } = 80;
    public float MinSpeed { get; set; } = 0.5f;
    public float MaxSpeed { get; set; } = 0.1f;
    public float MinScale { get; set; } = 0.5f;
    public float MaxScale { get; set; } = 1f;
    public bool YPositionShouldStay { get; set; }
    public Random Random { get; set; } = EngineRandom.Shared;
    /// <summary>The frame stream the cloud moves on, with each frame's time in seconds.</summary>
    public Observable<float>? Frames { get; set; }

    public float Speed => _speed;

    protected override void Setup()
    {
        var cloud = Cloud ?? throw new InvalidOperationException(SceneObject.Name + ": the cloud view has no cloud.");
        _speed = Between(MinSpeed, MaxSpeed);
        var s = Between(MinScale, MaxScale);
        cloud.LocalScale = new System.Numerics.Vector3(s, s, 0);
        cloud.LocalPosition = new System.Numerics.Vector3(Between(Limit, Reenter), NextY(cloud), 0);
        Frames?.Subscribe(Move).AddTo(Disposer!);
    }

    public void Move(float deltaTime)
    {
        var cloud = Cloud!;
        var p = cloud.LocalPosition;
        p.X -= deltaTime / _speed;
        if (p.X < Limit)
        {
            p = new System.Numerics.Vector3(Reenter, NextY(cloud), 0);
            _speed = Between(MinSpeed, MaxSpeed);
        }
        cloud.LocalPosition = p;
    }

    private float NextY(Engine.Transform cloud) => YPositionShouldStay ? cloud.LocalPosition.Y : Between(MinY, MaxY);

    private float Between(float a, float b) => a + (float)Random.NextDouble() * (b - a);

    protected override void Localize() { }

    protected override void OnDispose() { }
}
