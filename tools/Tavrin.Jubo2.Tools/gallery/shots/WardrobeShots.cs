/*
 * Adds pictures of the accessories to a shot list. Parade fills an empty scene with rows of cats,
 * hangs the catalogue's accessories on them and puts them all in one animation state, turned by
 * one yaw. The pose entries come from the state names of the animator graph, so a new state gives
 * a new entry. PlayDressed instead presets a skin and an outfit and plays a level's stored
 * solution in them.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>Every accessory at once, shared out among a troupe of cats, in each pose and from each side.</summary>
internal sealed class WardrobeShots : IShots
{
    private const int Columns = 4;
    private static readonly Vector2 Pitch = new(2.3f, 1.85f);

    public void AddTo(ShotList shots)
    {
        // The place of a name in StateNames doubles as the number given to the animators, so the
        // two must keep the same order.
        foreach (var (state, pose) in GameDriver.Content.Load<AnimatorGraph>("accessories/worn").StateNames.Index())
            shots.Add($"wardrobe/{pose.ToLowerInvariant()}", studio => Parade(studio, state, 0));
        foreach (int yaw in (int[])[90, 180, 270])
            shots.Add($"wardrobe/turned-{yaw}", studio => Parade(studio, 0, yaw));
        shots.Add("wardrobe/in-a-level", studio => PlayDressed(studio, skin: 2, outfit: [23, 13, 25, 9]));
    }

    private static void PlayDressed(Studio studio, int skin, int[] outfit)
    {
        const int Record = 2;
        studio.Preset(RegKeys.CatSkinUnlockedTemplate, skin, true).Preset(RegKeys.EquippedCatSkinIndex, skin);
        // The place in the outfit is the slot: accessory 23 goes to slot 0 and accessory 9 to slot
        // 3.
        foreach (var (slot, accessory) in outfit.Index())
            studio.Preset(RegKeys.EquippedAccessoryIdxTemplate, slot, accessory);

        var run = new LevelRun(studio.WithoutInterruptions().StartLevel(Record));
        foreach (var shot in Solution.Read(LevelSource.of(GameDriver.Content, Record)))
            run.Play(shot, whilePulling: studio.AddToSheet);
        studio.StepSeconds(2.5f);
        studio.AddToSheet();
    }

    private static void Parade(Studio studio, int state, float yaw)
    {
        studio.StartWith();
        var camera = studio.Engine.Create("Main Camera").Add<Camera>();
        camera.Background = new Color(0.87f, 0.94f, 0.91f);
        (camera.Orthographic, camera.OrthographicSize) = (true, 2.9f);
        camera.Transform.Position = new Vector3(1.45f * Pitch.X, 0.8f - Pitch.Y, -10);

        var catalogue = studio.App.Accessories;
        // Numbers the accessories within each anchor point, then gathers those with equal numbers,
        // so no cat gets two at one anchor. Three at one anchor and one at another make three
        // cats, of which the first wears two.
        var outfits = Enumerable.Range(0, catalogue.AccessoryCount).Select(idx => catalogue[idx]!)
            .GroupBy(accessory => accessory.anchorPt)
            .SelectMany(group => group.Index())
            .ToLookup(entry => entry.Index, entry => entry.Item);
        foreach (var outfit in outfits)
        {
            var cat = studio.Engine.Instantiate(studio.Engine.Content.LoadTemplate("cat/model"));
            // Four cats fill a row and rows go downwards: cat 5 stands in column 1 of the second
            // row, at (2.3, -1.85).
            cat.Transform.Position = new Vector3(new Vector2(outfit.Key % Columns, -outfit.Key / Columns) * Pitch, 0);
            cat.Transform.Rotation = Rotations.Euler(0, yaw, 0);
            foreach (var accessory in outfit)
                accessory.attachTo(cat.Find($"{accessory.anchorPt}Anchor")!.Transform);
            foreach (var animator in cat.GetAllInChildren<Animator>())
                animator.SetInt("state", state);
        }

        studio.StepSeconds(0.6f);
    }
}
