namespace _Scripts.Entities.FactoryFloor.Load;

/// <summary>
/// What one step builds in one loading frame. <paramref name="Frame"/> is the frame whose label announced the group
/// (1 to 49, see <see cref="global::_Scripts.Entities.FactoryFloor.Load.FactoryLoadFrame"/>), or 0 for the set-up before the first frame is announced. Within a
/// frame the parts run by <paramref name="Order"/>, lowest first; parts of equal order keep the order their steps were
/// bound in.
/// </summary>
public sealed record FactoryLoadPart(int Frame, int Order, Action<FactoryLoadingContext> Build);
