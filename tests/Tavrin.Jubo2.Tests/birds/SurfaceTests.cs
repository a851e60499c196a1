/*
 * Plays short levels built from bird source strings and checks how ice and goo alter the floor's
 * friction, the cat's slide and the platform's look, and that these wear off. Each test owns an
 * Aviary, which it disposes, and moves it to a chosen second with SkipTo before it plays a shot or
 * reads the friction. The times matter, because the same floor is ordinary, changed or recovered
 * depending on when it is read.
 */
using Tavrin.Engine.Physics;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests;

public class SurfaceTests
{
    private const float Ordinary = 0.6f;

    [Fact]
    public void TheSameShotSlidesFurtherOnIceAndShorterOnGoo()
    {
        float plain = Slide(), ice = Slide("birds/freeze: [5, 0]"), goo = Slide("birds/goo: { at: [5, 0], phase: 0.25 }");

        Assert.InRange(ice / plain, 1.3f, 4f);
        Assert.InRange(goo / plain, 0.3f, 0.92f);

        static float Slide(params string[] birds)
        {
            using var level = new Aviary(birds);
            level.SkipTo(2.6f);
            // Two block lengths come off the final X before the ratios are formed, so they compare
            // the distance beyond that point and not the whole path.
            return level.Run.Play(new Shot(0, 80)).Path[^1].X - 2 * LevelFile.Block;
        }
    }

    [Fact]
    public void ALobSticksWhereItLandsOnGoo()
    {
        using var level = new Aviary("birds/goo: [5, 0]");
        level.SkipTo(1.5f);
        var path = level.Run.Play(new Shot(40, 80)).Path;

        // The first ten samples are skipped so that the start of the path is not mistaken for the
        // landing, which is the first later sample with the feet below 0.05.
        Assert.InRange(path[^1].X - path.Skip(10).First(feet => feet.Y < 0.05f).X, -0.2f, 0.2f);
    }

    [Theory]
    [InlineData("birds/freeze: [5, 0]", 3.1f, 0.15f, 6.6f)]
    [InlineData("birds/goo: [5, 0]", 2f, 0.75f, 5.5f)]
    [InlineData("birds/goo-cannon: [8, 0]", 2.8f, 0.75f, 4.9f)]
    public void APlatformChangesAndRecovers(string source, float changedAt, float friction, float recoveredAt)
    {
        using var level = new Aviary(source);
        var block = level.Floor.Require<PlatformSegment>().blockRenderers[0]!;
        // Held from before the change, so that Assert.Same can show the renderer gets this very
        // instance back and not an equal copy.
        var material = block.Material;

        level.SkipTo(changedAt);
        Assert.Equal(friction, level.Friction, 1e-5f);
        Assert.Equal(1, block.Properties.BlendRatio);

        level.SkipTo(recoveredAt);
        Assert.Equal(Ordinary, level.Friction);
        Assert.Same(material, block.Material);
        Assert.Null(level.Floor.Get<PlatformEffect>());
        Assert.Empty(level.Floor.GetAllInChildren<BlockEffect>());
    }

    [Theory]
    [InlineData("birds/freeze")]
    [InlineData("birds/goo")]
    public void BreathsThatOverlapStillWearOff(string bird)
    {
        using var level = new Aviary($"{bird}: {{ at: [5, 0], interval: 2, name: Breather }}");
        level.SkipTo(3);

        // With a breath every 2 seconds, the friction may not touch 0.6 even for a moment between
        // two of them; only after the bird is switched off may it recover.
        Assert.DoesNotContain(Ordinary, level.Watch(6, () => level.Friction));
        level.Game.Engine.Find("Breather")!.Active = false;
        level.Game.StepSeconds(5.1f);

        Assert.Equal(Ordinary, level.Friction);
        Assert.Empty(level.Floor.GetAllInChildren<BlockEffect>());
    }

    [Fact]
    public void ARewindBringsThePuddlesHomeForTheNextAttempt()
    {
        using var level = new Aviary("birds/goo: { at: [5, 0], interval: 2 }");
        // The second round finds 24 puddles again only if those of the first came back and were
        // neither lost nor doubled.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            level.Run.AwaitAim();
            level.Game.StepSeconds(2);
            Assert.Equal(24, level.Floor.GetAllInChildren<RoughSurfaceEffect>().Length);
            Assert.Equal(Ending.Missed, level.Run.Play(new Shot(0, 40)).Ending);
        }
    }

    [Fact]
    public void GroundThatIsNoPlatformIsSkipped()
    {
        using var level = new Aviary("level/platform: { at: [5, 3], PlatformSegment: ~, name: Bare }", "birds/freeze: [5, 3]");
        level.SkipTo(4);

        Assert.Equal(Ordinary, level.Game.Engine.Find("Bare")!.Require<Collider>().Material.DynamicFriction);
    }

    [Fact]
    public void AChilledCatBouncesUntilItThaws()
    {
        using var level = new Aviary("birds/freeze: [5, 0]");
        var (cat, breath) = (level.Run.Level.cat, level.Game.Find<FreezingBreath>());
        var before = (cat.hitBox.Material.DynamicFriction, cat.hitBox.Material.Bounciness);

        breath._applyDeepFrozenCat(cat.Owner);
        // The second call must neither halve the friction again nor take the chilled values as the
        // ones to restore.
        breath._applyDeepFrozenCat(cat.Owner);
        Assert.Equal((before.DynamicFriction / 2, 0.6f), (cat.hitBox.Material.DynamicFriction, cat.hitBox.Material.Bounciness));

        level.Game.StepSeconds(3.1f);
        Assert.Equal(before, (cat.hitBox.Material.DynamicFriction, cat.hitBox.Material.Bounciness));
    }
}
