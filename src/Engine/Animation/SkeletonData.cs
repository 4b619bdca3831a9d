/*
 * Copies the given animations, skins and slots into arrays once, so later changes to the caller's
 * collections don't show here, and finds animations and slots by exact, case-sensitive name.
 */
namespace Engine.Animation;

/// <summary>What a skeleton is made of: its animations, skins and slots. Shared by every animator that shows it.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkin = "default";

    public SkeletonData(string name, IEnumerable<SkeletonAnimationData> animations, IEnumerable<string>? skins = null, IEnumerable<SkeletonSlotData>? slots = null)
    {
        Name = name;
        Animations = animations.ToArray();
        // FindAnimation returns the first match, so a second animation of the same name could
        // never be found by it.
        var dup = Animations.GroupBy(a => a.Name).FirstOrDefault(g => g.Count() > 1);
        if (dup != null) throw new ArgumentException($"Skeleton '{name}' has the animation '{dup.Key}' more than once.", nameof(animations));
        // The default skin comes first and repeats are dropped: "red", "default", "red" gives
        // "default", "red".
        Skins = new[] { DefaultSkin }.Concat(skins ?? []).Distinct().ToArray();
        Slots = (slots ?? []).ToArray();
    }

    public string Name { get; }
    public IReadOnlyList<SkeletonAnimationData> Animations { get; }
    public IReadOnlyList<string> Skins { get; }
    public IReadOnlyList<SkeletonSlotData> Slots { get; }

    public SkeletonAnimationData? FindAnimation(string name) => Animations.FirstOrDefault(a => a.Name == name);
    public SkeletonSlotData? FindSlot(string name) => Slots.FirstOrDefault(s => s.Name == name);
}
