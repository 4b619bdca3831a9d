using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.Ui.Particles;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// The particles of a claimed currency reward: from the day's picture to the day itself, one per unit of the reward
/// but never more than the buffer's default count, so a reward of thousands does not flood the screen.
/// </summary>
public static class CurrencyRewardParticles
{
    public static int ParticleCount(double amount) => Math.Clamp((int)Math.Truncate(amount), 1, new FlyingParticlesConfig().ParticlesAmount);

    public static void Follow(DailyRewardsItemView view, ClaimDailyRewardController claim, CurrencyBufferController? buffer, CompositeDisposable disposer)
    {
        if (buffer == null) return;
        var item = view.Model!;
        claim.Claimed.Where(claimed => claimed == item).Subscribe(_ =>
        {
            var origin = view.ParticlesAnchor?.ScreenRect.Center ?? System.Numerics.Vector2.Zero;
            var target = view.GetComponent<Engine.UI.RectTransform>()!;
            buffer.UpdateBufferAndParticles(item.Amount, origin, target, ParticleCount(item.Amount));
        }).AddTo(disposer);
    }
}
