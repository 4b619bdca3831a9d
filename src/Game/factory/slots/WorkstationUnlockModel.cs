/*
 * Turns a slot number into the pair to announce, by looking up the slot's product for this factory
 * and then that product's sell value. Both properties hold 0 until SetUnlockedResource is first
 * called.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Resources;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>What the workstation-unlocked panel announces: the product of the highest unlocked slot and its sell value.</summary>
public sealed class WorkstationUnlockModel : AbstractModel
{
    private readonly IResourceData _resourceData;
    private readonly ISlotResourceData _slotResourceData;
    private readonly Factory _factory;

    public WorkstationUnlockModel(IResourceData resourceData, ISlotResourceData slotResourceData, Factory factory)
    {
        _resourceData = resourceData;
        _slotResourceData = slotResourceData;
        _factory = factory;
        Disposer.Add(UnlockedResource);
        Disposer.Add(UnlockedResourcePrice);
    }

    public ReactiveProperty<Resource> UnlockedResource { get; } = new((Resource)0);
    public ReactiveProperty<double> UnlockedResourcePrice { get; } = new(0);

    public void SetUnlockedResource(int slotId)
    {
        // The product is set first because the price is looked up from it; a subscriber to
        // UnlockedResource therefore runs while UnlockedResourcePrice still holds the previous
        // value.
        UnlockedResource.Value = _slotResourceData.GetSlotResource(_factory, slotId);
        UnlockedResourcePrice.Value = _resourceData.GetSellValue(UnlockedResource.Value);
    }
}
