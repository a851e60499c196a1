/*
 * Checks the rules that keep picture memory bounded: the budget for a window, the step at which a
 * picture is rasterised, and the order in which rasters are given up. The tests call MemoryBudgets
 * and TextureCache directly with hand-made sprites and rasters, so no window or real upload is
 * involved. Time is a plain picture number, with Now as the current one.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Desktop;
using Tavrin.Jubo2.Desktop.Graphics;

namespace Tavrin.Jubo2.Tests.Desktop;

public sealed class TextureBudgetTests
{
    private const long Now = 10;

    /// <summary>
    /// The budget is 52 MB times the scale squared: 1.5 gives 117 and 2 gives 208. A 2560 by 1080
    /// window is limited by its height to 1.5, and scale 0.5 stays at 52 instead of falling to 13.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 52)]
    [InlineData(1920, 1080, 117)]
    [InlineData(2560, 1440, 208)]
    [InlineData(2560, 1080, 117)]
    [InlineData(640, 360, 52)]
    public void TheArtBudgetGrowsWithTheSquareOfTheWindowsScale(int width, int height, long megabytes) =>
        Assert.Equal(megabytes << 20, MemoryBudgets.ArtFor(new Surface(0, width, height).Scale));

    /// <summary>
    /// The 4000-wide picture gets step -1 at magnification 1 and 4 alike, so enlarging it further
    /// makes no new raster. A detail of 1.5 likewise holds the small picture at 0 instead of 4, but
    /// leaves the lower step -2 alone.
    /// </summary>
    [Theory]
    [InlineData(4000, "", 4, -1)]
    [InlineData(4000, "", 1, -1)]
    [InlineData(4000, "", 0.5f, -2)]
    [InlineData(40, "", 4, 4)]
    [InlineData(40, "", 0.5f, -2)]
    [InlineData(40, "data-detail='1.5'", 4, 0)]
    [InlineData(40, "data-detail='1.5'", 0.5f, -2)]
    public void StepsThatWouldRasteriseAlikeShareTheLowestOfThem(
        int width, string detail, float magnification, int step)
    {
        var texture = Sprite.Parse(
            "wide", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} 10" {detail}/>""");
        Assert.Equal(step, TextureCache.StepOf(texture, magnification, windowScale: 1.5f));
    }

    /// <summary>
    /// A search for the step might never end on such values, hence the timeout. Task.Run keeps the
    /// calculation off the awaiting test, so that the timeout can fire even if the loop hangs.
    /// </summary>
    [Theory(Timeout = 10_000)]
    [InlineData("0", -8)]
    [InlineData("0.01", -8)]
    [InlineData("-2", -8)]
    [InlineData("NaN", 4)]
    [InlineData("1e30", 4)]
    [InlineData("Infinity", 4)]
    public async Task NoDetailTakesTheStepOutOfTheTable(string detail, int step)
    {
        var texture = Sprite.Parse(
            "odd", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 10" data-detail="{detail}"/>""");
        Assert.Equal(step, await Task.Run(() => TextureCache.StepOf(texture, magnification: 4, windowScale: 1.5f)));
    }

    [Fact]
    public void ArtOutOfSightMakesWayByBytesTimesPicturesUnseenTheLastScenesSinceItEndedAndArtAskedForLast()
    {
        (long Last, long This) scenesBegan = (4, 6);

        // Name, last shown, last wanted, asked for by the scene, kilobytes.
        (string, long, long, bool, int)[] art =
        [
            ("shown", Now, 0, false, 64),
            ("wanted-now", 2, Now, false, 64),
            ("asked-long-ago", 1, 0, true, 64),
            ("seen-lately", 9, 0, false, 96),
            ("asked-lately", 7, 0, true, 64),
            ("wanted-lately", 3, 7, false, 64),
            ("large-seen-lately", 8, 0, false, 4096),
            ("last-level-backdrop", 5, 0, false, 1024),
            ("last-level-box", 4, 0, false, 64),
            ("chip-of-a-flight-in-the-last-level", 4, 0, false, 16),
            ("two-levels-ago-large", 3, 0, false, 4096),
            ("two-levels-ago-small", 1, 0, false, 16),
        ];
        var held = new Dictionary<Texture, List<TextureCache.Raster>>();
        var expected = new HashSet<Texture>();
        foreach (var (name, used, wanted, isAsked, kilobytes) in art)
        {
            var texture = Sprite.Parse(name, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"/>""");
            var raster = new TextureCache.Raster(texture, step: 0)
            {
                Id = 1,
                LastUsed = used,
                LastWanted = wanted,
                Bytes = kilobytes << 10,
            };
            held[texture] = [raster];
            if (isAsked)
                expected.Add(texture);
        }
        var notUploaded = held.Keys.First();
        // This raster keeps its default Id, unlike the others, and must not turn up in the list:
        // there is nothing uploaded to free.
        held[notUploaded].Add(new TextureCache.Raster(notUploaded, step: 1));

        List<string> lettingGo = [];
        while (TextureCache.NextToLetGo(held, Now, scenesBegan, expected) is { } raster)
        {
            lettingGo.Add(raster.Texture.Name);
            // Clearing the Id marks the raster as freed. Without it the same one would be chosen
            // again and the loop would not end.
            raster.Id = 0;
        }

        Assert.Equal(
            [
                "two-levels-ago-large", "large-seen-lately", "last-level-backdrop", "last-level-box",
                "wanted-lately", "two-levels-ago-small", "seen-lately", "chip-of-a-flight-in-the-last-level",
                "asked-long-ago", "asked-lately",
            ],
            lettingGo);
    }
}
