/*
 * Checks colour blending over a gradient's keys and the grey-scale effect on a colour. Both work
 * on plain values, so no frames or renderer are needed.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class GradientAndMaterialTests
{
    [Theory]
    [InlineData(-1f, 1f, 0f, 0f, 1f)]
    [InlineData(0.25f, 0.5f, 0.5f, 0f, 0.75f)]
    [InlineData(0.5f, 0f, 1f, 0f, 0.5f)]
    [InlineData(0.75f, 0f, 0.5f, 0.5f, 0.25f)]
    [InlineData(2f, 0f, 0f, 1f, 0f)]
    public void Gradient_blends_colour_and_alpha_keys_separately(float t, float r, float g, float b, float a)
    {
        var gradient = new Gradient();
        // The colour keys are given out of order and still blend by time. At 0.25 the colour is
        // halfway from red to green, while alpha, with its own keys, is 0.75. Times outside 0 to 1
        // take the nearest end key.
        gradient.SetKeys([new(Color.Blue, 1), new(Color.Red, 0), new(Color.Green, 0.5f)], [new(1, 0), new(0, 1)]);
        var c = gradient.Evaluate(t);
        Assert.Equal((r, g, b, a), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void Fixed_gradient_holds_the_next_key()
    {
        var gradient = new Gradient { Mode = GradientMode.Fixed };
        gradient.SetKeys([new(Color.Red, 0), new(Color.Blue, 0.5f)], []);
        // 0.2 lies between red at 0 and blue at 0.5, and fixed mode takes the later key unblended.
        Assert.Equal(Color.Blue, gradient.Evaluate(0.2f));
    }

    [Fact]
    public void Grey_scale_amount_and_alpha_blend_towards_luminance()
    {
        var m = new Material();
        m.SetFloat(Material.GreyscaleAmount, 1);
        m.SetFloat(Material.GreyscaleAlpha, 0.5f);
        var c = MaterialEffects.ApplyColor(Color.Red, m, null);
        // Red's grey value is 0.299. Blending half way towards it gives (1 + 0.299) / 2 = 0.6495
        // for red and 0.299 / 2 = 0.1495 for green.
        Assert.Equal(0.6495f, c.R, 3);
        Assert.Equal(0.1495f, c.G, 3);
        Assert.Equal(Color.Red, MaterialEffects.ApplyColor(Color.Red, null, null));
        var effect = new SceneObject("o").AddComponent<GreyscaleEffect>();
        var grey = MaterialEffects.ApplyColor(Color.Red, null, effect);
        Assert.Equal(grey.R, grey.G, 5);
    }
}
