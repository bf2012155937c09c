using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Mark = VornZededoz.UI.CvUISpriteStringPanel.SpeicalCharEnum;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tests;

/// <summary>The figure and the mark of one hit, on a zombie far up the street.</summary>
public sealed class DamageNumberTests : WeaponRange
{
    [Theory]
    [InlineData(Source.Auto, false, false, 0.4f, 0, 2, null)]
    [InlineData(Source.Tapping, true, false, 0.6f, 2, 4, Mark.BAOJI)]
    [InlineData(Source.Tapping, false, true, 0.5f, 1, 3, Mark.CHUANTOU)]
    [InlineData(Source.Auto, true, true, 0.6f, 2, 4, Mark.BAOJI)]
    public void NumberAndMarkStandOnTheHealthBarDriftAndFadeTillTheHitEnds(
        Source source,
        bool critical,
        bool piercing,
        float scale,
        int color,
        float speed,
        Mark? mark
    )
    {
        var weapon = Game.WeaponOf(Hero.Kurt);
        var zombie = Dummies(weapon, new Vector2(0, 2))[0];
        var shot = WeaponNewControllerAttackInfo.Generate() with
        {
            attackSource = source,
            type = critical ? WeaponNewControllerAttackInfo.DamageType.Critical : default,
            penetration = piercing,
            damage = 1234,
        };

        weapon.DeliverHit(zombie, shot, 0.3f, WeaponTemplates.TargetEffectNormalTemplateName);
        var panels = Panels();
        var (number, word) = (panels[0], panels.ElementAtOrDefault(1));
        var start = number.Transform.Position.XY;
        var barTop = zombie.HPBar_Position().Y + zombie.HPBar_Height() / 2;

        Assert.Equal(mark is null ? 1 : 2, panels.Count);
        Assert.Equal(("1.23K", scale, weapon.numberPanelColorArray[color]), Look(number));
        Assert.Equal(zombie.Transform.Position.X, start.X);
        Assert.Equal(barTop, Bottom(number, scale), 1e-4);
        if (word is not null)
        {
            var glyph = CvUISpriteStringPanel.GetSpecialChar(mark!.Value).ToString();
            Assert.Equal((glyph, 2 * scale, piercing ? Color.White : Look(number).Color), Look(word));
            Assert.Equal(start.X, word.Transform.Position.X);
            Assert.Equal(barTop, Bottom(word, scale), 1e-4);
        }
        Assert.All(panels, panel => Assert.Equal(0.9f, Opacity(panel)));
        // Neighbours stand a tenth of a unit closer than edge to edge.
        var glyphs = number
            .dataUnitList.Take(number.data.Length)
            .Select(glyph => (glyph.Transform.LocalPosition.X, glyph.Require<SpriteRenderer>().Sprite!.Bounds.Width))
            .ToList();
        Assert.All(
            glyphs.Zip(glyphs.Skip(1)),
            pair => Assert.Equal((pair.First.Width + pair.Second.Width) / 2 - 0.1f, pair.Second.X - pair.First.X, 1e-4)
        );

        // Away from the hero, give or take five degrees.
        var away = Vector2.Normalize(start - weapon.heroController.PositionInMainCamera().XY);
        var wordStart = word?.Transform.Position.XY;
        // The group begins on the next pass.
        Game.Tick(1);
        var last = word is null ? 0.3f : 0.9f;
        for (var ticks = 1; ticks <= last * Time.TicksPerSecond; ticks++)
        {
            Game.Tick(1);
            var age = ticks / (float)Time.TicksPerSecond;
            Assert.Equal(Math.Max(0.1f, 0.9f - 0.8f * age / 0.3f), Opacity(number), 1e-4);
            var drift = number.Transform.Position.XY - start;
            Assert.Equal(speed * Math.Min(age, 0.3f), drift.Length(), 1e-3);
            Assert.InRange(Vector2.Dot(away, Vector2.Normalize(drift)), MathF.Cos(float.DegreesToRadians(5.01f)), 1);
            if (word is null)
                continue;
            Assert.Equal(0.9f - 0.8f * age / 0.9f, Opacity(word), 1e-4);
            Assert.Equal(2 * scale - scale * age / 0.9f, word.Transform.LocalScale.X, 1e-4);
            // The same drift, for longer.
            var wordDrift = word.Transform.Position.XY - wordStart!.Value;
            Assert.Equal(0, Vector2.Distance(drift / Math.Min(age, 0.3f) * age, wordDrift), 1e-3);
        }

        Game.Tick(2);
        Assert.Empty(Panels());
    }

    /// <summary>The damage panels in use, the number first.</summary>
    static List<CvUISpriteStringPanel> Panels() =>
        [
            .. SceneObject
                .FindAll<CvUISpriteStringPanel>()
                .Where(panel => panel.SceneObject.Tag == WeaponTemplates.Tag)
                .OrderBy(panel => panel.spriteSortingOrder),
        ];

    static (string Text, float Scale, Color Color) Look(CvUISpriteStringPanel panel) =>
        (panel.data, panel.Transform.LocalScale.X, panel.color);

    /// <summary>The lower edge that the panel would have at that scale.</summary>
    static float Bottom(CvUISpriteStringPanel panel, float scale) =>
        panel.Transform.Position.Y - panel.Height / panel.Transform.LocalScale.Y * scale / 2;

    /// <summary>The one opacity of all the glyphs of a panel, every one of which must be showing.</summary>
    static float Opacity(CvUISpriteStringPanel panel)
    {
        var glyphs = panel.dataUnitList.Take(panel.data.Length).ToList();
        Assert.All(glyphs, glyph => Assert.True(glyph.IsActive));
        return Assert.Single(glyphs.Select(glyph => glyph.Require<SpriteRenderer>().Color.A).Distinct());
    }
}
