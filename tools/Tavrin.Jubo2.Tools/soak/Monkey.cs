using Tavrin.Engine.UI;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Soak;

/// <summary>A player who does anything at all, at any moment, and the same things for the same seed.</summary>
public sealed class Monkey(GameDriver game, RandomStream random)
{
    public void Misbehave()
    {
        switch (random.Range(0, 100))
        {
            case < 45: Play(); break;
            case < 55: ClickAButton(times: random.Range(2, 4)); break;
            case < 68: game.Drag(Anywhere(), Anywhere(), random.Range(1, 20)); break;
            case < 74: game.PointerDown(AnyButton() ?? Anywhere()); break;
            case < 78: game.PointerMove(Anywhere(), random.Range(1, 6)); break;
            case < 83: game.PointerUp(); break;
            case < 92: game.Press(Key.Escape); break;
            case < 93: game.Press(Key.R); break;
            case < 97: game.LoseFocus(); break;
            default: game.Time.Advance(TimeSpan.FromMinutes(MathF.Pow(3000, random.Value))); break;
        }

        // Mostly quick, to get between the steps of whatever the last action started.
        game.Step((int)(120 * MathF.Pow(random.Value, 3)));
    }

    /// <summary>Something that a player who wants to get on might do.</summary>
    public void Play()
    {
        game.PointerUp();
        if (WayBackToTheCat() is { } way && random.Range(0, 3) == 0)
            game.Drag(Screen.Size / 2 - way / 2, Screen.Size / 2 + way / 2, frames: 30);
        else if (random.Range(0, 4) == 0)
            game.ClickAt(Anywhere());
        else if (game.App.Scene is LevelControl level && new LevelRun(game).CanAim && random.Range(0, 4) > 0)
            Shoot(level);
        else if (random.Range(0, 6) == 0)
            game.Drag(Anywhere(), Anywhere());
        else
            ClickAButton(times: 1);
    }

    public IEnumerable<SceneObject> ReachableButtons() =>
        game.Engine.ActiveObjects.Where(item => item.Get<Button>() is { IsOn: true } && game.CanClick(item));

    private void Shoot(LevelControl level)
    {
        // The stored route often still works after some dawdling, which takes the monkey past the first box.
        var route = Solution.Read(LevelSource.of(GameDriver.Content, level.Owner.Scene!.Index - ConstValues.TutorialSceneIdx));
        int boxesDone = level.boxes.Count(box => !box.Owner.Active);
        game.Pull(level.slingshotCtrl, boxesDone < route.Length && random.Range(0, 3) > 0 ? route[boxesDone] : Shot.Any(random));
        game.PointerUp();
        game.Step(random.Range(0, 240));
    }

    /// <summary>
    /// A drag that brings the map's cat nearer, when it is a screen or more away. A player who has lost her place
    /// scrolls back to it, where random drags may wander for good.
    /// </summary>
    private Vector2? WayBackToTheCat()
    {
        if (game.App.Scene is not LevelSelectionScene map)
            return null;

        float way = Screen.Width / 2 - map.levelIndicator.rectTr.ScreenBounds.Center.X, most = 0.6f * Screen.Width;
        return MathF.Abs(way) < Screen.Width ? null : new Vector2(Math.Clamp(way, -most, most), 0);
    }

    private void ClickAButton(int times)
    {
        var point = AnyButton() ?? Anywhere();
        for (int i = 0; i < times; i++)
            game.ClickAt(point);
    }

    private Vector2? AnyButton() => ReachableButtons().ToList() is { Count: > 0 } buttons
        ? game.PointOn(buttons[random.Range(0, buttons.Count)])
        : null;

    private Vector2 Anywhere() => new Vector2(random.Value, random.Value) * Screen.Size;
}
