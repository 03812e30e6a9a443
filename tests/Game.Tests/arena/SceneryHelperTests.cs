/*
 * Covers three small scenery helpers: a wave that changes its width, a sprite that mirrors
 * another's visibility, and a text label. Each test builds a bare FighterWorld with just the
 * objects needed. The first two are judged step by step, the label as soon as the world is built.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Arena;
using Ragbrawl.Game.Tests.Fighter;

namespace Ragbrawl.Game.Tests.Arena;

public class SceneryHelperTests
{
    [Fact]
    public void A_wide_wave_shrinks_below_the_narrow_end_then_grows_back_slowly()
    {
        waveModulation wave = null!;
        var w = new FighterWorld((s, _) =>
        {
            var go = s.Create("Wave");
            // Only x should vary; the y of 2 is there to show at the end that height is left
            // alone.
            go.Transform.LocalScale = new Vector3(0.065f, 2, 1);
            wave = go.AddComponent<waveModulation>();
        });
        float last = wave.Mod, least = wave.Mod;
        bool grewBack = false;
        for (int i = 0; i < 3000; i++)
        {
            w.Steps(1);
            Assert.True(MathF.Abs(wave.Mod - last) <= waveModulation.MaxStep + 1e-7f);
            last = wave.Mod;
            least = MathF.Min(least, wave.Mod);
            // Growth counts only after the width has passed below Narrowest, and 0.001 above the
            // minimum rules out rounding noise.
            if (least < waveModulation.Narrowest && wave.Mod > least + 0.001f) grewBack = true;
        }
        Assert.True(grewBack, $"narrowest {least}");
        // The turn may come late by two steps' worth of change at most.
        Assert.InRange(least, waveModulation.Narrowest - 2 * waveModulation.MaxStep, waveModulation.Narrowest);
        Assert.Equal(2f, wave.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_copied_sprite_shows_exactly_when_its_model_shows()
    {
        SpriteRenderer model = null!, copy = null!;
        var w = new FighterWorld((s, _) =>
        {
            model = s.Create("Model").AddComponent<SpriteRenderer>();
            var go = s.Create("Copy");
            copy = go.AddComponent<SpriteRenderer>();
            go.AddComponent<CopieSprite>().SpriteCopie = model;
        });
        // Both directions are tried, each with a single step for the copy to catch up.
        model.Enabled = false;
        w.Steps(1);
        Assert.False(copy.Enabled);
        model.Enabled = true;
        w.Steps(1);
        Assert.True(copy.Enabled);
    }

    [Theory]
    [InlineData(1, "English")]
    [InlineData(7, "untouched")]
    public void The_language_label_writes_what_it_is_asked_for(int what, string expected)
    {
        TextMesh label = null!;
        new FighterWorld((s, _) =>
        {
            var go = s.Create("Label");
            label = go.AddComponent<TextMesh>();
            // Written before framePers is added, so an unknown number such as 7 shows up as text
            // left alone. No step is run: the label must be written while the world is being
            // built.
            label.Text = "untouched";
            go.AddComponent<framePers>().numAffichage = what;
        });
        Assert.Equal(expected, label.Text);
    }
}
