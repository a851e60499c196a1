/*
 * Plays one level from the map and back: clears it with its stored solution, takes the prize and
 * waits for the briefing of the next level.
 */
using Tavrin.Jubo2.Tools.Levels;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Map;

public sealed class RoundTripTests : MapTest
{
    [Fact]
    public void AWinLeadsBackToTheMapWhichOpensTheChestAndBriefsTheNextLevel()
    {
        // Records count from 0 and map buttons from 1, so record 3 is Level4 and the next briefing
        // reads 5.
        const int Record = 3;
        Visit(Record);
        Game.ClickOnMap("Level4");
        Answer("Briefing", "Play");
        Game.WaitForScene<LevelControl>();

        var run = new LevelRun(Game);
        run.AwaitAim();
        foreach (var shot in Solution.Read(LevelSource.of(GameDriver.Content, Record)))
            run.Play(shot);
        Game.ClickWhenReady("Next");
        Answer("Prize", "Ok");

        Assert.Equal("5", WaitForBriefing());
        Assert.All(Level(4).starIcons, star => Assert.Same(Level(4).starImages[LevelButton.ON_IMAGE_IDX], star.Sprite));
    }
}
