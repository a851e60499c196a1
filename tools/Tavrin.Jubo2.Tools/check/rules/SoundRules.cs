/*
 * Checks the audio content in three steps: loading the clips, matching music and ambience to the
 * worlds, then testing the effect table row by row. A row's position is its SFX_IDX id, and the
 * static arrays sort those ids into groups that decide how many clips a row needs, whether it may
 * loop and which mixer driver suits it. One row too many or too few would shift the ids, so the
 * row tests run only when the table has the expected length.
 */
using Tavrin.Engine.Audio;
using Tavrin.Jubo2.Audio;
using Tavrin.Jubo2.Data;
using static Tavrin.Jubo2.Audio.SFXManager;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>The effect player trusts its table, and a wrong number of clips would play the wrong sound.</summary>
public sealed class SoundRules : IContentRules
{
    /// <summary>
    /// Ids count from 0, so the highest id plus one is the table length; an effect added after
    /// SFX_IDX_SPRING_BOING must take its place here.
    /// </summary>
    private const int EffectCount = SFX_IDX_SPRING_BOING + 1;
    private const int SteppedClipCount = 3;
    private const float ShortestTuneSeconds = 30;
    private const float ReelSeconds = 3.6f;

    private static readonly int[] Knocks = [SFX_IDX_BOX_HIT, SFX_IDX_CAT_BUMP];
    private static readonly int[] Stepped = [SFX_IDX_UNLOCK_STAR, SFX_IDX_FRUIT];

    private static readonly int[] Slides =
        [SFX_IDX_CAT_SLIDE_REGULAR, SFX_IDX_CAT_SLIDE_HIGH_FRIC, SFX_IDX_CAT_SLIDE_SLIPPERY];

    /// <summary>The effects that the player stops again.</summary>
    private static readonly int[] MayLoop = [.. Slides, SFX_IDX_CAT_CHARGING, SFX_IDX_MASTER_PAN];

    /// <summary>
    /// Static fields are set from top to bottom, and this one spreads Knocks and MayLoop, which
    /// itself spreads Slides. Moved above them, it would spread null and the type would fail to
    /// initialise.
    /// </summary>
    private static readonly int[] Varied =
    [
        .. Knocks, .. MayLoop, SFX_IDX_CAT_FALL, SFX_IDX_CAT_JUMP, SFX_IDX_LEVEL_CLEARED, SFX_IDX_CAT_FAILURE,
        SFX_IDX_BOOSTER_TILE, SFX_IDX_WHOOSH, SFX_IDX_CAT_JUMP_FEET,
    ];

    public void Check(ContentCheck check)
    {
        foreach (string name in check.Content.List(AudioClip.Folder).Where(name => !name.StartsWith("patches/")))
            check.Attempt(() => check.Content.Load<AudioClip>(name));

        // Runs before the length test, so music problems are reported even when the effect table
        // has the wrong length.
        CheckLoops(check, check.Db);
        if (!check.That(check.Db.soundEffects.Length == EffectCount, $"there must be {EffectCount} sound effects"))
            return;

        foreach (var (idx, effect) in check.Db.soundEffects.Index())
        {
            string name = $"sound effect {idx} ({effect.description})";
            CheckClips(check, name, idx, effect);
            var template = check.Db.mixerWrappers.ElementAtOrDefault(effect.mixerWrapperIdx).prefab;
            var driver = template?.Root.Get<IMixerWrapper>();
            // A missing template or driver arrives here as null, which matches no type in Suits
            // and so is reported as a wrong driver.
            check.That(Suits(driver, idx), $"{name} has the wrong mixer driver");
            if (driver is VelocityVolumeMixer or SlingshotMixer)
            {
                check.That(
                    driver.MixerGroup!.ExposedAs == IMixerWrapper.PARAM_NAME
                    && driver.Mixer!.Groups.Contains(driver.MixerGroup),
                    $"the mixer of {name} must expose its group as {IMixerWrapper.PARAM_NAME}");
            }
        }
    }

    private static void CheckLoops(ContentCheck check, GameDB db)
    {
        check.That(db.musics.Length == db.worlds.Length + 1, "there must be a tune for each world and the bonus mode");
        foreach (var tune in db.musics)
        {
            check.That(tune is { looping: true, clip: { Score.Loop: true, Length: >= ShortestTuneSeconds } },
                $"{tune.clip} must be a loop of {ShortestTuneSeconds} s or more");
        }

        foreach (var (idx, world) in db.worlds.Index())
        {
            // Worlds take tracks from 1 up: four worlds use 1 to 4, and track 0 is left for the
            // bonus mode.
            check.That(world.bgmIdx == idx + 1, $"world {idx + 1} must play track {idx + 1}");
            check.That(world.ambientClip is { Score.Loop: true }, $"the ambience of world {idx + 1} must be a loop");
        }
    }

    private static void CheckClips(ContentCheck check, string name, int idx, SFXRecord effect)
    {
        var clips = effect.clips;
        if (Stepped.Contains(idx))
        {
            // Zip pairs neighbours: semitones 0, 2, 4 give (0, 2) and (2, 4) and pass, while 0, 2,
            // 2 fails because Rises wants a strict increase.
            check.That(clips.Length == SteppedClipCount && clips.Zip(clips.Skip(1)).All(Rises),
                $"{name} needs {SteppedClipCount} clips that rise in pitch");
        }
        else if (Varied.Contains(idx))
        {
            check.That(clips.Length >= 2, $"{name} needs two clips or more");
        }
        else if (check.That(clips.Length == 1, $"{name} needs exactly one clip") && idx == SFX_IDX_ROULETTE)
        {
            // Reading clips[0] relies on the single-clip test in the condition having passed.
            check.That(Math.Abs(clips[0].Length - ReelSeconds) < 0.01f, $"{name} must last {ReelSeconds} s");
        }

        check.That(!effect.looping || MayLoop.Contains(idx), $"{name} loops, and nothing would stop it");
        check.That(clips.All(clip => clip.Score.Loop == effect.looping), $"{name} and its scores differ on looping");
    }

    private static bool Rises((AudioClip Low, AudioClip High) pair) => pair.Low.Semitones < pair.High.Semitones;

    private static bool Suits(IMixerWrapper? driver, int idx) => idx switch
    {
        SFX_IDX_CAT_CHARGING => driver is SlingshotMixer,
        _ when Knocks.Contains(idx) => driver is CatVelocityVolumeMixer,
        _ when Slides.Contains(idx) => driver is ContinuousVelocityVolumeMixer,
        _ => driver is DummyMixerWrapper or IncreaseVolumeMixerWrapper,
    };
}
