using Tavrin.Engine.Headless;

namespace Tavrin.Jubo2.Tools.Soak;

/// <summary>
/// One seed's worth of abuse: spells of nonsense, each ended by a relaunch or by proving that the screen can be left.
/// </summary>
public sealed class SoakRun(int seed)
{
    private const int PatienceInFrames = 10 * 60 * FrameClock.FramesPerSecond;

    private readonly RandomStream _random = new(seed);
    private readonly ProgressLedger _ledger = new();

    /// <summary>Throws a <see cref="HeadlessException"/> at the first thing that goes wrong.</summary>
    public long Run(long frames)
    {
        using var game = NewSave(new GameDriver(seed)).Start();
        var monkey = new Monkey(game, _random);
        while (game.FramesRun < frames)
        {
            for (int actions = _random.Range(1, 80); actions > 0 && !game.Engine.QuitRequested; actions--)
                monkey.Misbehave();
            _ledger.Audit(game.Store.Values);

            if (_random.Range(0, 6) > 0)
                LeaveTheScreen(game, monkey);
            if (game.Engine.QuitRequested || _random.Range(0, 6) == 0)
            {
                game.Relaunch();
                game.Start();
            }
        }

        return game.FramesRun;
    }

    private static void LeaveTheScreen(GameDriver game, Monkey monkey)
    {
        var (scene, since) = (game.App.Scene, game.FramesRun);
        while (game.App.Scene == scene && !game.Engine.QuitRequested)
        {
            if (game.FramesRun - since > PatienceInFrames)
                throw new HeadlessException(DescribeTrap(game, monkey));
            monkey.Play();
            game.Step(20);
        }
    }

    private static string DescribeTrap(GameDriver game, Monkey monkey) => $"""
        stuck in scene {game.Engine.Scenes.Active.Index} {(game.App.Scene as LevelControl)?.state} at time scale {game.Engine.Clock.Scale}
          in front: {game.Engine.UI.Hit(Screen.Size / 2)?.Owner}
          dialogs: {string.Join(", ", game.Engine.ActiveObjects.Where(item => item.Get<UI.DialogBase>() != null))}
          buttons: {string.Join(", ", monkey.ReachableButtons())}
        """;

    /// <summary>Fresh, part of the way with every tutorial still to come, part of the way without them, or finished.</summary>
    private GameDriver NewSave(GameDriver game)
    {
        int levels = GameDriver.Database.levels.Length;
        return (seed % 4) switch
        {
            0 => game,
            1 => game.WithLevelsCleared(_random.Range(2, 20)),
            2 => game.WithLevelsCleared(_random.Range(2, levels), starFlags: 3).WithoutInterruptions().Preset(RegKeys.CoinCount, 400),
            _ => game.WithLevelsCleared(levels).Preset(RegKeys.CoinCount, 3000),
        };
    }
}
