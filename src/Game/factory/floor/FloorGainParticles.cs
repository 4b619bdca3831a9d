using System.Numerics;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// Lets the floor's gains fly to the HUD's counters, which count up as the coins land: every market sale flies its
/// earned cash from the market to the district's cash, and every big-upgrade reward of a workstation (the ones on the
/// floor now and every one bought later) flies its super cash from the workstation's level button to the super cash,
/// one coin per unit. The gains are earned before they fly; the buffers only hold back what the counters show.
/// </summary>
public static class FloorGainParticles
{
    public static void Wire(FactoryFloorView floor, ProductionFloorAssembly production, SaleController? sale, CurrencyBufferController? cashBuffer,
        RectTransform? cashTarget, CurrencyBufferController? superCashBuffer, RectTransform? superCashTarget, GainParticlesConfig config,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(floor);
        ArgumentNullException.ThrowIfNull(production);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(disposer);
        if (sale != null && cashBuffer != null && cashTarget != null)
            sale.OnSaleCommand.Subscribe(s =>
            {
                if (floor.Market is { } market) cashBuffer.UpdateBufferAndParticles(s.BoostedAmount, Centre(market.Root), cashTarget, config.ParticlesPerSale);
            }).AddTo(disposer);
        if (superCashBuffer == null || superCashTarget == null) return;

        void Add(WorkstationParts w)
        {
            if (w.BigUpgradeRewardController is not { } rewards) return;
            rewards.Model.SuperCashRewardWasClaimed.Subscribe(amount =>
            {
                var origin = floor.WorkstationViews.TryGetValue(w.Slot, out var view) ? Centre(view.LevelPanelButton.GetComponent<RectTransform>()!) : Vector2.Zero;
                superCashBuffer.UpdateBufferAndParticles(amount, origin, superCashTarget, (int)amount);
            }).AddTo(disposer);
        }
        foreach (var w in production.Slots.UnlockedWorkstations) Add(w);
        production.Slots.WorkstationAdded.Subscribe(Add).AddTo(disposer);
    }

    private static Vector2 Centre(RectTransform rect) => rect.ScreenRect.Center;
}
