/*
 * Checks the bonus scene in two ways: by reading how its controller, counters, camera and segment
 * prefab are set up, and by playing it. The layout data and the ban on world generators are
 * checked first, since they do not depend on the bonus scene. CheckSegment then measures the
 * prefab that the course is built from, and RunEnds plays a game for a given seed.
 */
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.BonusMode;
using Tavrin.Jubo2.Tools.Bonus;
using Tavrin.Jubo2.Tools.Levels;
using Tavrin.Jubo2.UI;
using Controller = Tavrin.Jubo2.BonusMode.BonusMode;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>What the bonus scene's controller takes for granted, and that its runs come to an end.</summary>
public sealed class BonusRules : IContentRules
{
    /// <summary>
    /// Positions and directions that are reckoned in floats seldom match exactly, so Near allows
    /// this much distance.
    /// </summary>
    private const float Tolerance = 0.001f;
    private const int SimulatedRuns = 5;

    /// <summary>One of the five may be on its way out while the others fill the view.</summary>
    private const int SegmentsAcrossView = 4;

    public void Check(ContentCheck check)
    {
        // The loaded data is not used; only whether it can be loaded matters.
        check.Attempt(() => check.Content.LoadData<LayoutFactory>("bonus/layout-factory"));
        foreach (var (index, root) in check.Scenes)
        {
            check.That(root.GetAllInChildren<Jubo2.WorldGenerator.WorldGenerator>(includeInactive: true).Length == 0,
                $"scene {index}: the world generator is for trying courses out, not for a shipped scene");
        }

        // Everything below reads the controller, so without the scene or its controller there is
        // nothing more to check.
        if (check.Scenes.GetValueOrDefault(ConstValues.BonusModeSceneIdx)?.Get<Controller>() is not { } scene)
            return;

        check.That(Near(scene.firstSpawnTr.Forward, Vectors.Right), "bonus: the course must run along +x");
        check.That(Near(scene.cat.tr.Position, scene.firstSpawnTr.Position),
            "bonus: the cat must stand on the spawn point");
        check.That(scene.summaryDlg.forBonusMode, "bonus: the summary would pay for the sardines a third time");
        check.That(scene.sessionCoinCountObj.GetInChildren<CoinDisplay>() is { showTotalAmount: false },
            "bonus: the run's counter must not show the total");
        // The pattern also fails on a null display, and then the second condition is not
        // evaluated.
        check.That(
            scene.coinDisplay is { autoRegisterChangeHandler: false, Owner.Active: true }
            && !scene.coinDisplay.Transform.IsWithin(scene.sessionCoinCountObj.Transform),
            "bonus: the wallet must be active, outside the run's counter, and not register by itself");

        var gaps = scene.Owner.Require<CoinManager>().spawnTemplates.Select(pattern => pattern.gridRequired);
        // The range runs from 2 to 10, which doubled gives 4, 6 and so on to 20. Except leaves the
        // gaps that no pattern covers, so patterns for other gaps do no harm.
        check.That(!Enumerable.Range(2, 9).Select(half => 2 * half).Except(gaps).Any(),
            "bonus: there must be a sardine pattern for every even gap from 4 to 20 blocks");

        CheckSegment(check, scene);
        // The seeds are 1 to 5, and the first run that does not end stops the rest from being
        // played.
        check.That(Enumerable.Range(1, SimulatedRuns).All(RunEnds),
            $"bonus: a run must end within {BonusRun.LongestRun} s");
    }

    private static void CheckSegment(ContentCheck check, Controller scene)
    {
        var segment = scene.segmentPrefab.Root.Require<BonusModeSegment>();
        var deck = segment.segment.Owner.Require<BoxCollider>();
        // The middle of the collider's top face. For a deck 8 wide with this point at x 0, the
        // segment must start at -4 and end at 4.
        var top = deck.Transform.Position + deck.Center + Vectors.Up * deck.Size.Y / 2;
        var half = Vectors.Right * deck.Size.X / 2;
        check.That(Near(segment.startTr.Position, top - half) && Near(segment.endTr.Position, top + half),
            "bonus: a segment must start and end at the top corners of its collider, or the course has seams");

        var camera = scene.bonusModeCam.Owner.Require<Camera>();
        // Half the deck times 2 is one segment's length, so this is the width of four segments as
        // a share of the view, where 1 fills it. The check below asks for 2% more than that.
        float span = camera.WorldToViewport(half * 2 * SegmentsAcrossView).X - camera.WorldToViewport(Vector3.Zero).X;
        check.That(span > 1.02f, $"bonus: {SegmentsAcrossView} segments must span the view");
    }

    /// <summary>
    /// Plays one whole run in a game of its own, which is disposed of on return, so no run inherits
    /// the state of the one before.
    /// </summary>
    private static bool RunEnds(int seed)
    {
        using var game = new GameDriver(seed).Start(ConstValues.BonusModeSceneIdx);
        var run = new BonusRun(game);
        run.Play(new Shot(10, Shot.FullPower));
        return run.IsOver;
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;
}
