using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Desktop;
using Tavrin.Jubo2.Desktop.Graphics;

namespace Tavrin.Jubo2.Tests.Desktop;

public sealed class TextureBudgetTests
{
    private const long Now = 10;

    [Theory]
    [InlineData(1280, 720, 40)]
    [InlineData(1920, 1080, 90)]
    [InlineData(2560, 1440, 160)]
    [InlineData(2560, 1080, 90)]
    [InlineData(640, 360, 40)]
    public void TheArtBudgetGrowsWithTheSquareOfTheWindowsScale(int width, int height, long megabytes) =>
        Assert.Equal(megabytes << 20, MemoryBudgets.ArtFor(new Surface(0, width, height).Scale));

    [Fact]
    public void ArtOutOfSightMakesWayLongestUnseenFirstAndArtAskedForLast()
    {
        // Name, last shown, last wanted, asked for by the scene.
        (string, long, long, bool)[] art =
        [
            ("shown", Now, 0, false),
            ("wanted-now", 2, Now, false),
            ("asked-long-ago", 1, 0, true),
            ("seen-lately", 8, 0, false),
            ("asked-lately", 6, 0, true),
            ("wanted-lately", 3, 7, false),
            ("seen-long-ago", 2, 0, false),
        ];
        var held = new Dictionary<Texture, List<TextureCache.Raster>>();
        var expected = new HashSet<Texture>();
        foreach (var (name, used, wanted, isAsked) in art)
        {
            var texture = Sprite.Parse(name, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"/>""");
            held[texture] = [new TextureCache.Raster(texture, step: 0) { Id = 1, LastUsed = used, LastWanted = wanted }];
            if (isAsked)
                expected.Add(texture);
        }
        var notUploaded = held.Keys.First();
        held[notUploaded].Add(new TextureCache.Raster(notUploaded, step: 1));

        List<string> lettingGo = [];
        while (TextureCache.NextToLetGo(held, Now, expected) is { } raster)
        {
            lettingGo.Add(raster.Texture.Name);
            raster.Id = 0;
        }

        Assert.Equal(["seen-long-ago", "wanted-lately", "seen-lately", "asked-long-ago", "asked-lately"], lettingGo);
    }
}
