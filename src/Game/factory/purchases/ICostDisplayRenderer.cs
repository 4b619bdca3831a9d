using _Scripts.Core.Domain;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Writes a price into a text.</summary>
public interface ICostDisplayRenderer
{
    void Render(Text costText, double price, Factory factory);
}
