/*
 * Checks the cat's appearance: the pose chosen for launch, failure and victory, the accessories it
 * wears, its skin and the trail that comes with the skin. Saved choices are preset before Open,
 * since the level dresses the cat from them as it starts. Some tests then send bus messages to
 * reach one pose directly, while others play whole shots to see the cat and its accessories change
 * together.
 */
using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.CatAnimation;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class CatLookTests : LevelTest
{
    private CatAnimation Animation => Level.cat.anim;

    private CatAccessory Wardrobe => Animation.accessoryMngr!;

    /// <summary>
    /// The direction has length 1. The steep one, about 53 degrees up, jumps; a level or downward
    /// one slides.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.8f, ANIM_STATE_JUMP)]
    [InlineData(1, 0, ANIM_STATE_SLIDE)]
    [InlineData(0.8f, -0.6f, ANIM_STATE_SLIDE)]
    public void TheLaunchPoseFollowsTheDirection(float x, float y, int state)
    {
        Open();
        // The command is sent without a pull, so the direction is exact and no aiming takes part.
        Game.Bus.send(GameCommand.SlingCat, null, ov1: new Vector3(x, y, 0), fv1: 3);

        Assert.Equal(state, Animation.CurrentState);
    }

    [Theory]
    [InlineData(0, new[] { ANIM_STATE_GAMEOVER_STAND, ANIM_STATE_GAMEOVER_STAND2 })]
    [InlineData(180, new[] { ANIM_STATE_GAMEOVER_BACK })]
    public void TheFailurePoseDependsOnWhichWayUpTheCatIs(float pitch, int[] states)
    {
        Open();
        Level.cat.tr.EulerAngles = new Vector3(pitch, 90, 0);

        // An upright cat has two poses to pick from, so the message is repeated 20 times. Were the
        // pick even, missing one of them would happen about twice in a million runs. The query is
        // lazy: the messages go out as the assertion reads it.
        var seen = Enumerable.Range(0, 20).Select(_ =>
        {
            Game.Bus.send(LevelEvents.CatMissedBox, Level);
            return Animation.CurrentState;
        });

        // Sorting removes the order of the picks, so the expected states must be listed in
        // ascending order.
        Assert.Equal(states, seen.Distinct().Order());
    }

    [Fact]
    public void TheCatCrouchesJumpsAndCheersAndItsHatFollows()
    {
        int hat = AccessoriesOn(AccessoryAnchorPt.Head)[0];
        Game.Preset(RegKeys.EquippedAccessoryIdxTemplate, 0, hat).Preset(RegKeys.EquippedCatSkinIndex, 3);
        Open();
        var worn = Level.cat.Owner.GetInChildren<Accessory>()!;

        // The crouch exists only during the pull, so it has to be checked from inside Play.
        Run.Play(Route[0], whilePulling: () =>
            Assert.Equal(("Charge", "Charge"), (Animation.control.StateName, worn.anim!.StateName)));
        Run.Play(Route[1]);
        Game.StepSeconds(1);

        Assert.StartsWith("Victory", Animation.control.StateName);
        Assert.Equal(Animation.control.StateName, worn.anim!.StateName);
        Assert.Same(Animation.overrideClips[3], Animation.OverrideClip);
        Assert.All(Level.cat.visual.parts, part => Assert.Equal("cat/skin.calico", part.ShownTexture!.Name));
    }

    /// <summary>
    /// Only hats[0] is unlocked. Trying on hats[1] displaces it and tails[0] fills an empty place;
    /// removing the locked ones must also put hats[0] back.
    /// </summary>
    [Fact]
    public void WhatWasOnlyTriedOnComesOffAndWhatItReplacedIsSaved()
    {
        var (hats, tails) = (AccessoriesOn(AccessoryAnchorPt.Head), AccessoriesOn(AccessoryAnchorPt.Tail));
        Game.Preset(RegKeys.AccessoryUnlockedTemplate, hats[0], true)
            .Preset(RegKeys.EquippedAccessoryIdxTemplate, 0, hats[0]);
        Open();

        Wardrobe.equip(hats[1]);
        Wardrobe.equip(tails[0]);
        Assert.Equal([hats[1], tails[0]], Worn());

        Wardrobe.removeAllLockedAccessories();
        // Saving comes after the removal, so that what is stored is the outfit without the items
        // tried on.
        Wardrobe.saveEquippedAccessories();
        Assert.Equal([hats[0]], Worn());
        Assert.Equal([hats[0], -1, -1, -1], Enumerable.Range(0, 4).Select(Stored.getEquippedAccessory));
        Assert.Equal([hats[0], -1, -1], Game.App.LocalSave.equippedAccessoryIndices);

        // Evaluated anew at each call, so each assertion sees what the cat wears at that moment.
        IEnumerable<int> Worn() =>
            Level.cat.Owner.GetAllInChildren<Accessory>().Select(accessory => accessory.recordIdx);
    }

    [Fact]
    public void TheSkinsTrailStreamsOnlyInFlightAndSurvivesARewind()
    {
        Game.Preset(RegKeys.EquippedCatSkinIndex, 2);
        Open();
        var (store, first) = (Game.App.TrailStore, Level);
        var trail = first.cat.Owner.GetInChildren<CatParticleTrail>()!;
        Assert.Equal((2, false), (trail.idx, trail.ps.Emitting));
        // Index 2 yields nothing because its trail is on the cat already.
        Assert.All([-1, 2, 6], (int idx) => Assert.Null(store.fetch(idx)));

        Run.Pull(new Shot(90, 60));
        Game.PointerUp();
        Game.StepSeconds(0.4f);
        Assert.False(trail.ps.Particles.IsEmpty);

        // A shot straight up reaches no box, so the miss rewinds into a new scene. Level then
        // means the new one, which is why the old one was kept in first.
        Game.StepUntil(() => Game.App.Scene != first && Run.CanAim);
        Game.Step(2);
        // The very same trail object has to move to the new cat; an equal copy would fail here.
        Assert.Same(trail, Level.cat.Owner.GetInChildren<TrailEffect>());
        Assert.False(trail.ps.Emitting);
    }

    private static int[] AccessoriesOn(AccessoryAnchorPt anchor) =>
        [.. GameDriver.Database.accessories.Index().Where(entry => entry.Item.anchorPt == anchor)
            .Select(entry => entry.Index)];
}
