using System.Numerics;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The points of one lightning bolt: the origin, n inner nodes and the destination, with n the 3D distance divided by
/// the node distance (truncated). Inner node i sits at i steps of length / (n + 2) along the line, jittered on x and
/// y by a random point of the unit circle times the spread.
/// </summary>
public static class LightningPath
{
    public static List<Vector3> ComputeNodes(Vector3 origin, Vector3 destination, float nodeDistance, float spread, Func<Vector2> randomInsideUnitCircle)
    {
        var delta = destination - origin;
        var length = delta.Length();
        var n = nodeDistance > 0 ? (int)(length / nodeDistance) : 0;
        var points = new List<Vector3> { origin };
        if (n >= 1)
        {
            var direction = length <= 0.00001f ? Vector3.Zero : delta / length;
            var step = length / (n + 2);
            for (var i = 1; i <= n; i++)
            {
                var jitter = randomInsideUnitCircle() * spread;
                points.Add(origin + direction * step * i + new Vector3(jitter.X, jitter.Y, 0));
            }
        }
        points.Add(destination);
        return points;
    }

    public static Vector2 RandomInsideUnitCircle(Random random)
    {
        var angle = random.NextDouble() * Math.PI * 2;
        var radius = Math.Sqrt(random.NextDouble());
        return new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
    }
}
