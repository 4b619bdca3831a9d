using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>
/// The resource amounts of a storage, reached through <see cref="SetAmount"/> and
/// <see cref="GetAmount"/> only. Amounts of 0.001 or less are never stored and a resource has at
/// most one entry.
/// </summary>
public sealed class StorageSavegame : AbstractSavegame
{
    /// <summary>An amount at or below this removes the resource's entry.</summary>
    public const double MinStoredAmount = 0.001;

    private readonly StorageSavegameData _data;

    public StorageSavegame(StorageSavegameData? data)
        : base(data)
    {
        _data = data!;
        RequireList(_data.ResourceAmounts, nameof(_data.ResourceAmounts));
    }

    /// <summary>
    /// Stores an amount above 0.001 in the resource's entry, appending one if there is none;
    /// any other amount (not a number included) removes the entry. An amount that overflowed to
    /// infinity is stored as the largest finite value.
    /// </summary>
    public void SetAmount(Resource resource, double amount)
    {
        var amounts = Amounts;
        var index = IndexOf(amounts, resource);
        if (amount > MinStoredAmount)
        {
            amount = SavegameProperty.ClampToFinite(amount);
            if (index >= 0)
            {
                amounts[index].Amount = amount;
            }
            else
            {
                amounts.Add(new ResourceAmountSavegameData { ResourceType = (int)resource, Amount = amount });
            }
        }
        else if (index >= 0)
        {
            amounts.RemoveAt(index);
        }
    }

    /// <summary>The stored amount of the resource, 0 when it has no entry.</summary>
    public double GetAmount(Resource resource)
    {
        var amounts = Amounts;
        var index = IndexOf(amounts, resource);
        return index >= 0 ? amounts[index].Amount : 0;
    }

    private List<ResourceAmountSavegameData> Amounts => RequireList(_data.ResourceAmounts, nameof(_data.ResourceAmounts));

    private static int IndexOf(List<ResourceAmountSavegameData> amounts, Resource resource)
    {
        for (var i = 0; i < amounts.Count; i++)
        {
            if (amounts[i].ResourceType == (int)resource)
            {
                return i;
            }
        }

        return -1;
    }
}
