/*
 * Checks the buffer that holds back a gained amount until its flying particles land. Gain raises
 * the balance first and then hands the same amount to the controller, which buffers it and
 * launches particles; HeldParticles records the launch instead of flying it. Arrive then reports
 * landings one at a time, and the buffer releases a share for each. Shown, balance minus buffer,
 * is what a player would see counting up.
 */
using System.Numerics;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Particles;

namespace Game.Tests.factory;

public class CurrencyBufferTests
{
    /// <summary>Keeps the launched particles so the test decides when each arrives.</summary>
    private sealed class HeldParticles : IFlyingParticlesController
    {
        public List<int> Launches { get; } = [];
        /// <summary>
        /// Holds the receiver of the latest launch only. It is null until something is launched, so
        /// Arrive needs a launch before it.
        /// </summary>
        public IParticleArrivalReceiver? Receiver { get; private set; }

        public void CreateParticles(FlyingParticleType particleType, Vector2 particlesOrigin, Vector2 particlesTarget, int particlesAmount,
            IParticleArrivalReceiver receiver)
        {
            Launches.Add(particlesAmount);
            Receiver = receiver;
        }

        public void Arrive(int particles)
        {
            for (var i = 0; i < particles; i++) Receiver!.OnParticlesReachedTarget(1);
        }
    }

    private readonly HeldParticles _particles = new();
    private readonly CurrencyBufferModel _buffer = new(FlyingParticleType.SuperCash);
    private readonly CurrencyBufferController _controller;
    private readonly InMemoryCurrencyModel _currency = new();

    public CurrencyBufferTests() => _controller = new CurrencyBufferController(_buffer, _particles);

    /// <summary>
    /// The subtraction can go below zero when cash is spent while particles still fly, hence the
    /// floor at 0.
    /// </summary>
    private double Shown => Math.Max(0, _currency.Amount.CurrentValue - _buffer.BufferedAmount.CurrentValue);

    private void Gain(double amount, int? particles = null)
    {
        _currency.AddAmount(amount);
        // Without a particle count the controller picks its own, which for 100 comes to 20
        // particles of 5 each.
        if (particles is { } p) _controller.UpdateBufferAndParticles(amount, Vector2.Zero, Vector2.One, p);
        else _controller.UpdateBufferAndParticles(amount, Vector2.Zero, Vector2.One);
    }

    [Fact]
    public void A_gain_of_100_in_20_particles_counts_up_by_5_and_overlapping_gains_share_what_is_left()
    {
        Gain(100);
        Assert.Equal(0, Shown);
        _particles.Arrive(1);
        Assert.Equal(5, Shown, 9);
        _particles.Arrive(9);
        Assert.Equal(50, Shown, 9);

        Gain(50, 20); // 10 of the first still fly
        // The first gain has 50 left on 10 particles. Adding 50 on 20 more pools them to 100 on
        // 30, so the next landing releases 100 / 30 = 10/3, whichever gain it belonged to.
        Assert.Equal(100, _buffer.BufferedAmount.CurrentValue, 9);
        Assert.Equal(30, _buffer.ParticlesAmount.CurrentValue);
        _particles.Arrive(1);
        Assert.Equal(100 - 10.0 / 3, _buffer.BufferedAmount.CurrentValue, 9);
        _particles.Arrive(29);

        // Compared without tolerance: the last particle must leave exactly 0, with no rounding
        // remainder from the thirds.
        Assert.Equal(0, _buffer.BufferedAmount.CurrentValue);
        Assert.Equal(0, _buffer.ParticlesAmount.CurrentValue);
        Assert.Equal(150, Shown);
    }

    [Theory]
    [InlineData(5000, 5000, 20)]  // one particle per unit would be thousands
    [InlineData(0.4, 0, 1)]       // truncated to nothing, yet the amount still flies on one particle
    [InlineData(3, 3, 3)]
    public void A_launch_flies_between_1_and_20_particles_and_the_buffer_always_empties(double amount, int requested, int flown)
    {
        Gain(amount, requested);
        Assert.Equal([flown], _particles.Launches);
        _particles.Arrive(flown);

        Assert.Equal(0, _buffer.BufferedAmount.CurrentValue);
        Assert.Equal(amount, Shown, 9);
    }

    [Fact]
    public void Nothing_is_buffered_for_an_amount_of_nothing_and_a_late_particle_releases_nothing()
    {
        _controller.UpdateBufferAndParticles(0, Vector2.Zero, Vector2.One, 5);
        Assert.Empty(_particles.Launches);

        Gain(10, 2);
        // One more particle lands than was launched. The count must stop at 0 and not turn
        // negative.
        _particles.Arrive(3);
        Assert.Equal(0, _buffer.ParticlesAmount.CurrentValue);
        Assert.Equal(0, _buffer.BufferedAmount.CurrentValue);
    }

    [Fact]
    public void The_shown_amount_is_never_negative_after_a_spend_during_the_flight()
    {
        Gain(100, 4);
        // The balance is 0 with 100 still buffered, so the plain difference would be -100.
        _currency.DeductAmount(100);

        Assert.Equal(0, Shown);
    }
}
