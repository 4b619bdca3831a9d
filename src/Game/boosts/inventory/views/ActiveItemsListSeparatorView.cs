using _Scripts.Core.Mvc;
using Engine.UI;

namespace _Scripts.Entities.Boosts.Inventory.Views;

/// <summary>
/// The sign before a running boost in the running-boosts section: "=" before the first, "+" before each further boost
/// (their factors add up), "×" before a boost that multiplies the sum (a video's).
/// </summary>
public sealed class ActiveItemsListSeparatorView : AbstractView
{
    public const string First = "=";
    public const string Adds = "+";
    public const string Multiplies = "×";

    public Text? SignText { get; set; }

    /// <summary>Whether the boost after the sign multiplies the others instead of adding to them.</summary>
    public bool IsMultiplying { get; set; }

    /// <summary>Writes the sign for the place the separator now stands at.</summary>
    public void Refresh(bool isFirst)
    {
        if (SignText != null) SignText.Value = isFirst ? First : IsMultiplying ? Multiplies : Adds;
    }

    protected override void Setup() { }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
