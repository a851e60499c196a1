/*
 * Shows the cat as a bare model and in play. Poses and skins use Exhibit and set the animator
 * directly, whereas trails and the filmed shots go through Launch, which starts the Meadow level
 * and slings the cat with the pointer. Nearly all of the work ends in AddToSheet, so each shot
 * becomes one contact sheet.
 */
using Tavrin.Engine.Animation;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>The cat in every pose and skin, and its effects at work.</summary>
public sealed class CatShots : IShots
{
    /// <summary>
    /// KIND is replaced by Launch with the name of the first box, so "open" yields boxes/open.
    /// </summary>
    private const string Meadow = """
        start: [0.5, 0]
        things:
          - level/platform: { at: [0, 0], blocks: 14 }
          - boxes/KIND: [4.5, 0]
          - boxes/open: [12, 0]
          - level/fruit: [12, 2]
          - level/fruit: [12, 3]
          - level/fruit: [12, 4]
        """;

    public void AddTo(ShotList shots)
    {
        shots.Add("cat/poses", ShowPoses);
        shots.Add("cat/skins", studio => ShowSkins(studio, CatAnimation.ANIM_STATE_IDLE, 0.5f));
        shots.Add("cat/wins", studio => ShowSkins(studio, CatAnimation.ANIM_STATE_VICTORY_01, 0.3f, 0.3f, 0.3f, 0.6f));
        shots.Add("cat/trails", ShowTrails);
        shots.Add("cat/leap", studio => Film(studio, "open", new Shot(55, 72), 0.15f));
        shots.Add("cat/slide", studio => Film(studio, "half-open", new Shot(8, 80), 0.12f));
        shots.Add("cat/tumble", studio => Film(studio, "half-open", new Shot(35, 100), 0.2f));
    }

    private static void ShowPoses(Studio studio)
    {
        // Exhibit opens a new scene for every state, so no pose blends in from the one before.
        foreach (int state in Enumerable.Range(0, CatAnimation.StateNames.Count))
        {
            var cat = studio.Exhibit("cat/model")[0];
            cat.Require<Animator>().SetInt("state", state);
            // Exhibit has already aimed the camera, so the turn and the lift change the cat's
            // place in the picture and not the framing.
            if (state == CatAnimation.ANIM_STATE_GAMEOVER_BACK)
            {
                cat.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
                cat.Transform.Position += new Vector3(0, 0.7f, 0);
            }
            // The jump is caught early in its motion, the other poses after 1.4 seconds.
            studio.StepSeconds(state == CatAnimation.ANIM_STATE_JUMP ? 0.3f : 1.4f);
            studio.AddToSheet();
        }
    }

    private static void ShowSkins(Studio studio, int state, params float[] pauses)
    {
        var skins = GameDriver.Database.catSkins;
        // One copy of the template is exhibited per skin, and Exhibit keeps the order, so the two
        // lists pair up. The clip is looked up by the skin's own idx, not by its place in the
        // list.
        foreach (var (skin, cat) in skins.Zip(studio.Exhibit([.. skins.Select(_ => "cat/look")])))
        {
            var animation = cat.Require<CatAnimation>();
            cat.Require<CatModel>().setSkin(skin.skinTex);
            animation.control.OverrideClip(ConstValues.OverrideClipName1, animation.overrideClips[skin.idx]);
            animation.control.SetInt(animation.StateHash, state);
        }

        // Pauses add up: 0.3, 0.3, 0.3 and 0.6 give cells at 0.3, 0.6, 0.9 and 1.5 seconds.
        foreach (float pause in pauses)
        {
            studio.StepSeconds(pause);
            studio.AddToSheet();
        }
    }

    private static void ShowTrails(Studio studio)
    {
        foreach (var skin in GameDriver.Database.catSkins)
        {
            studio.Relaunch();
            // The skin is chosen after the relaunch and before Launch starts the level, so the cat
            // appears in it from the first frame.
            studio.Preset(RegKeys.EquippedCatSkinIndex, skin.idx);
            Launch(studio, "open", new Shot(50, 95));
            studio.StepSeconds(0.75f);
            studio.AddToSheet();
        }
    }

    private static void Film(Studio studio, string box, Shot shot, float interval)
    {
        // Sixteen cells make a sheet of four by four; at an interval of 0.15 they cover 2.4
        // seconds of flight.
        const int Pictures = 16;
        Launch(studio, box, shot);
        for (int i = 0; i < Pictures; i++)
        {
            studio.StepSeconds(interval);
            studio.AddToSheet();
        }
    }

    /// <summary>
    /// Returns at the moment of release, so callers time their pictures from there. The pull is
    /// held for the usual wait before the pointer goes up.
    /// </summary>
    private static void Launch(Studio studio, string box, Shot shot)
    {
        var run = new LevelRun(studio.WithoutInterruptions().StartLevel(Meadow.Replace("KIND", box)));
        run.AwaitAim();
        run.Pull(shot);
        studio.StepSeconds(Shot.UsualWait);
        studio.PointerUp();
    }
}
