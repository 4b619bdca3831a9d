using System.Numerics;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Selling;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// Lets the market's sales fly to the HUD's cash counter, which counts up as the coins land: every sale flies its
/// earned cash from the market to the district's cash. The gains are earned before they fly; the buffer only holds
/// back what the counter shows. A workstation's big-upgrade reward flies from its level panel's progress bar
/// (<see cref="global::_Scripts.Entities.FactoryFloor.LevelViews.LevelUpBoostProgressbarView"/>), the one place that
/// adds it to the super cash's buffer.
/// </summary>
public static class FloorGainParticles
{
    public static void Wire(FactoryFloorView floor, SaleController? sale, CurrencyBufferController? cashBuffer, RectTransform? cashTarget,
        GainParticlesConfig config, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(floor);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(disposer);
        if (sale != null && cashBuffer != null && cashTarget != null)
            sale.OnSaleCommand.Subscribe(s =>
            {
                if (floor.Market is { } market) cashBuffer.UpdateBufferAndParticles(s.BoostedAmount, Centre(market.Root), cashTarget, config.ParticlesPerSale);
            }).AddTo(disposer);
    }

    private static Vector2 Centre(RectTransform rect) => rect.ScreenRect.Center;
}
