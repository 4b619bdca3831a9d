namespace _Scripts.Core.SceneSwitching;

/// <summary>
/// One feature's share of a build, the game scene's factory load or a child scene's: its parts run at the places they
/// name, read what earlier parts published on the build's <see cref="SceneBuildContext"/> (by the thing's own type,
/// never another step) and publish what later parts read.
/// </summary>
public interface ISceneStep
{
    /// <summary>
    /// The types this step publishes on its build's context (each by its own type or a lower layer's interface): a part
    /// that reads one too early is told this step makes it, and publishing a type not named here fails.
    /// </summary>
    IEnumerable<Type> Publishes => [];
}

/// <summary>
/// One feature's share of a child scene's build, as a factory load step is of a load. A feature binds its step in the scene's
/// context (from its own installer, or through the scene's part when the feature stands above the scene); the scene runs
/// each of the step's <see cref="Parts"/> at its place in the scene's order, over the scene's <typeparamref name="TContext"/>:
/// a part reads what earlier steps published there and publishes what later ones read.
/// </summary>
public interface ISceneStep<TPlace, TContext> : ISceneStep where TPlace : struct, Enum where TContext : SceneBuildContext
{
    /// <summary>What this step builds, place by place; asked once per visit, before the first step runs.</summary>
    IEnumerable<ScenePart<TPlace, TContext>> Parts { get; }
}

/// <summary>
/// What one step builds at one place of a scene's order: <paramref name="Place"/> is the scene's own step it stands by,
/// <paramref name="Order"/> its order there (the scene's own step has order 0: a lower order runs before it, a higher one
/// after it; parts of equal order keep the order their steps were bound in). <paramref name="Name"/> names it in the
/// scene's build log.
/// </summary>
public record ScenePart<TPlace, TContext>(string Name, TPlace Place, int Order, Action<TContext> Build)
    where TPlace : struct, Enum where TContext : SceneBuildContext
{
    /// <summary>The step whose part this is (set when the scene takes the step's parts); null for the scene's own part.</summary>
    public Type? Step { get; init; }

    /// <summary>The same work as <see cref="Build"/> in parts, for a build spread over frames (<see cref="SceneBuildStep.InParts"/>); null: one part.</summary>
    public Func<TContext, IEnumerable<string>>? InParts { get; init; }
}

/// <summary>How a scene puts its own steps and its features' parts into one order.</summary>
public static class SceneParts
{
    /// <summary>One of the scene's own steps: at <paramref name="place"/> with order 0.</summary>
    public static ScenePart<TPlace, TContext> Own<TPlace, TContext>(TPlace place, string name, Action build)
        where TPlace : struct, Enum where TContext : SceneBuildContext
    {
        ArgumentNullException.ThrowIfNull(build);
        return new(name, place, 0, _ => build());
    }

    /// <summary>
    /// The scene's own parts and its features' parts in the scene's order: by place, then by order at the place; among
    /// equal orders the scene's own part first, then the features' in the order their steps were bound. A feature's part
    /// at no place of the scene fails, naming the step.
    /// </summary>
    public static List<ScenePart<TPlace, TContext>> InOrder<TPlace, TContext>(IEnumerable<ScenePart<TPlace, TContext>> own,
        IEnumerable<ISceneStep<TPlace, TContext>> features)
        where TPlace : struct, Enum where TContext : SceneBuildContext
    {
        ArgumentNullException.ThrowIfNull(own);
        ArgumentNullException.ThrowIfNull(features);
        return own.Concat(features.SelectMany(FeatureParts)).OrderBy(p => p.Place).ThenBy(p => p.Order).ToList();
    }

    /// <summary>The parts as the scene's build steps, each building over <paramref name="context"/>.</summary>
    public static IReadOnlyList<SceneBuildStep> Steps<TPlace, TContext>(IEnumerable<ScenePart<TPlace, TContext>> parts, TContext context)
        where TPlace : struct, Enum where TContext : SceneBuildContext
    {
        ArgumentNullException.ThrowIfNull(context);
        return parts.Select(p => new SceneBuildStep(p.Name, () => context.RunPart(p.Step, () => p.Build(context)))
        {
            InParts = p.InParts is { } inParts ? () => RunInParts(context, p.Step, inParts) : null,
        }).ToList();
    }

    /// <summary>A part built in parts, each of them run as its step's (what it publishes is the step's).</summary>
    private static IEnumerable<string> RunInParts<TContext>(TContext context, Type? step, Func<TContext, IEnumerable<string>> inParts)
        where TContext : SceneBuildContext
    {
        IEnumerator<string>? parts = null;
        try
        {
            while (true)
            {
                var more = false;
                string? name = null;
                context.RunPart(step, () =>
                {
                    parts ??= inParts(context).GetEnumerator();
                    more = parts.MoveNext();
                    if (more) name = parts.Current;
                });
                if (!more) yield break;
                yield return name!;
            }
        }
        finally
        {
            parts?.Dispose();
        }
    }

    private static IEnumerable<ScenePart<TPlace, TContext>> FeatureParts<TPlace, TContext>(ISceneStep<TPlace, TContext> step)
        where TPlace : struct, Enum where TContext : SceneBuildContext
    {
        foreach (var part in step.Parts)
        {
            if (!Enum.IsDefined(part.Place))
                throw new InvalidOperationException($"{step.GetType().Name} builds '{part.Name}' at {part.Place}, which is no place of its scene.");
            yield return part with { Step = step.GetType() };
        }
    }
}
