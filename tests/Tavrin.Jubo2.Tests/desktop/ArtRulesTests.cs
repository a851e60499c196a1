/*
 * Checks which data-detail values the art rules accept, by writing a single SVG into a temporary
 * content folder and running only CheckArt on it.
 */
using Tavrin.Jubo2.Tools.Check;

namespace Tavrin.Jubo2.Tests.Desktop;

public sealed class ArtRulesTests
{
    /// <summary>
    /// Zero, negative, non-finite and unreadable values are refused, as is 1e39, which exceeds the
    /// range of float. The lower bound lies above 0.01 and no higher than 0.0625. Null leaves the
    /// attribute out, which is allowed.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("-1", true)]
    [InlineData("NaN", true)]
    [InlineData("Infinity", true)]
    [InlineData("1e39", true)]
    [InlineData("0.01", true)]
    [InlineData("fine", true)]
    [InlineData("0.0625", false)]
    [InlineData("1.5", false)]
    [InlineData(null, false)]
    public void ArtWhoseDetailIsNoScaleToRasteriseAtIsNamed(string? detail, bool isNamed)
    {
        var folder = Directory.CreateTempSubdirectory("jubo2-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, "art", "ui"));
            string attribute = detail is null ? "" : $" data-detail=\"{detail}\"";
            File.WriteAllText(Path.Combine(folder.FullName, "art", "ui", "glow.svg"), $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 10"{attribute}>
                  <rect width="40" height="10" fill="#FFD23F"/>
                </svg>
                """);
            var check = new ContentCheck(GameContent.open(folder.FullName));

            PictureRules.CheckArt(check);

            // Exactly one problem is expected, and it names the picture by its path below art,
            // without the extension.
            if (isNamed)
                Assert.Contains("ui/glow", Assert.Single(check.Problems), StringComparison.Ordinal);
            else
                Assert.Empty(check.Problems);
        }
        finally
        {
            // The folder is not empty, so it has to be deleted recursively, also after a failed
            // assertion.
            folder.Delete(recursive: true);
        }
    }
}
