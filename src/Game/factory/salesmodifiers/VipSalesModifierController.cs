/*
 * Mirrors the ownership flag into the modifier's total factor, once during construction and again
 * whenever the flag changes.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>The VIP sales modifier: factor 2.0 while VIP is owned, 1.0 otherwise (idle cash doubles through it).</summary>
public sealed class VipSalesModifierController : AbstractController
{
    public const double VipFactor = 2.0;

    public VipSalesModifierController(SalesModifierModel model, IOwnershipModel vip)
    {
        // Must be set before the subscription below, whose callback writes to Model.
        Model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(vip);
        vip.IsPurchased.Subscribe(SetSalesModifierFactor).AddTo(Disposer);
        SetSalesModifierFactor(vip.IsPurchased.CurrentValue);
    }

    public SalesModifierModel Model { get; }

    /// <summary>
    /// Passes a complete factor, not a multiplier on the previous one: two calls with true both
    /// pass 2.0.
    /// </summary>
    public void SetSalesModifierFactor(bool isSubscribed) => Model.SetCurrentTotalFactor(isSubscribed ? VipFactor : SalesModifierModel.InactiveFactor);
}
