using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Playthrough;

internal sealed partial class Player
{
    private static readonly Shot HopOnTheSpot = new(90, 30);

    public static Shot[] RouteOf(int record) => Solution.Read(LevelSource.of(GameDriver.Content, record));

    /// <summary>Wins each level in turn, and asks for the next.</summary>
    public void PlayThrough(int first, int last)
    {
        for (int record = first; record <= last; record++)
        {
            Win(record);
            Game.ClickWhenReady("Buttons/Next");
        }
    }

    public void Win(int record)
    {
        Clear(record);
        Game.StepUntil(() => Game.CanClick("Buttons/Next"));
        Assert.Equal((record, StarFlagsHelper.ALL_STARS), (record, Stored.getStarFlags(record)));
    }

    /// <summary>Goes to the level and shoots the first of its stored route, or all of it.</summary>
    public void Clear(int record, int shots = int.MaxValue)
    {
        Enter(record);
        foreach (var shot in RouteOf(record).Take(shots))
        {
            var outcome = Run.Play(shot);
            Assert.True(outcome.IsSuccess, $"level record {record}: {shot} -> {outcome}");
        }
    }

    public void LoseAllHeartsAndChoose(string button)
    {
        do
        {
            Run.Play(HopOnTheSpot);
            Game.StepUntil(() => Run.CanAim || Game.App.Hearts.Depleted);
        }
        while (Run.CanAim);

        Game.ClickWhenReady(button);
    }

    /// <summary>Gets to where the level's first shot can be aimed, from wherever the player is.</summary>
    public void Enter(int record)
    {
        CarryOnUntil(() => Run.CanAim && Run.Level.LevelRecordIndex == record, $"level record {record}", () =>
        {
            if (Game.CanClick(PlayButton))
                Game.ClickWhenReady(Game.Map.CurrentButtonIndex == ButtonOf(record).Index ? PlayButton : CloseBriefing);
            else if (IsFreeOnTheMap)
                ScrollToAndClick(ButtonOf(record));
            else if (Run.CanAim)
                LeaveLevel();
        });
    }

    public void LeaveLevel()
    {
        Game.StepSeconds(1);
        Game.Press(Key.Escape);
        Game.ClickWhenReady("ConfirmReturn/Frame/Buttons/Yes");
    }
}
