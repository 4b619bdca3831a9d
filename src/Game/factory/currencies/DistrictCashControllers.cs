using System.Collections;
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Domain;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>
/// The cash controller of each district. It takes only a district's own cash under that district, so no other
/// currency that works like cash (a super worker's cards) and no other district's cash can pass for it.
/// </summary>
public sealed class DistrictCashControllers : IReadOnlyDictionary<District, CashController>
{
    private readonly Dictionary<District, CashController> _byDistrict = new();

    public CashController this[District district]
    {
        get => _byDistrict.TryGetValue(district, out var cash) ? cash : throw new KeyNotFoundException($"No cash controller for {district}.");
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.District != district)
                throw new ArgumentException($"A {value.GetType().Name} over the {(value.District?.ToString() ?? "cash of no district")} is not the cash of {district}.", nameof(value));
            _byDistrict[district] = value;
        }
    }

    public int Count => _byDistrict.Count;
    public IEnumerable<District> Keys => _byDistrict.Keys;
    public IEnumerable<CashController> Values => _byDistrict.Values;
    public bool ContainsKey(District key) => _byDistrict.ContainsKey(key);
    public bool TryGetValue(District key, [MaybeNullWhen(false)] out CashController value) => _byDistrict.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<District, CashController>> GetEnumerator() => _byDistrict.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
