using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Storages;

/// <summary>Loads, unloads and transfers the amounts of a <see cref="global::_Scripts.Entities.FactoryFloor.Storages.StorageModel"/>; nothing is ever unloaded below 0.</summary>
public sealed class StorageController : AbstractController
{
    public StorageController(StorageModel model) => Model = model ?? throw new ArgumentNullException(nameof(model));

    public StorageModel Model { get; }

    /// <summary>
    /// Adds the amount and returns it. A negative (or not-a-number) load is refused: it would lower the storage below
    /// what was put in, and the save would then silently drop the entry.
    /// </summary>
    public double Load(double amount, Resource resource)
    {
        if (!(amount >= 0))
            throw new ArgumentOutOfRangeException(nameof(amount), amount, "A storage cannot load a negative amount.");
        var stored = Model.GetAmount(resource);
        stored.Value += amount;
        return amount;
    }

    /// <summary>Takes at most what is stored and returns what was taken.</summary>
    public double Unload(double amount, Resource resource)
    {
        var stored = Model.GetAmount(resource);
        var s = stored.Value;
        if (s >= amount)
        {
            stored.Value = s - amount;
            return amount;
        }

        if (s > 0)
        {
            stored.Value = 0;
            return s;
        }

        return 0;
    }

    public double UnloadAll(Resource resource) => Model.FlushAmount(resource);

    public double TransferTo(StorageController target, IReadOnlyDictionary<Resource, double> resources)
    {
        var total = 0.0;
        foreach (var (resource, amount) in resources)
        {
            var taken = Unload(amount, resource);
            target.Load(taken, resource);
            total += taken;
        }

        return total;
    }

    public double TransferAllTo(StorageController target)
    {
        var total = 0.0;
        foreach (var entry in Model.ResourceAmounts)
        {
            if (entry.Amount.Value <= 0) continue;
            var taken = Model.FlushAmount(entry.Resource);
            target.Load(taken, entry.Resource);
            total += taken;
        }

        return total;
    }

    /// <summary>Moves up to <paramref name="amount"/> in total, taking the entries in resource order.</summary>
    public double TransferAmountTo(StorageController target, double amount)
    {
        var remaining = amount;
        var moved = 0.0;
        foreach (var entry in Model.ResourceAmounts)
        {
            if (remaining <= 0) break;
            if (entry.Amount.Value <= 0) continue;
            var taken = Unload(remaining, entry.Resource);
            target.Load(taken, entry.Resource);
            remaining -= taken;
            moved += taken;
        }

        return moved;
    }

    /// <summary>A plan of up to <paramref name="amount"/> in total, in resource order, changing nothing.</summary>
    public Dictionary<Resource, double> GetResourceAmounts(double amount)
    {
        var plan = new Dictionary<Resource, double>();
        var remaining = amount;
        foreach (var entry in Model.ResourceAmounts)
        {
            if (remaining <= 0) break;
            var value = entry.Amount.Value;
            if (value <= 0) continue;
            var part = Math.Min(remaining, value);
            plan.Add(entry.Resource, part);
            remaining -= part;
        }

        return plan;
    }

    public void KillWholeStorage() => Model.SetAllAmounts(0);
}
