/*
 * Names the rows of the array that getSoundEffects returns: _populateSFXList files each record
 * under its position, and the play methods look up clip and mixer by the same number. A value must
 * therefore move together with its row; a row put in at 3 would make SFX_IDX_CLICK play the
 * newcomer and shift every later effect by one.
 */
namespace Tavrin.Jubo2.Audio;

// The positions of the effects in the database's table.
public sealed partial class SFXManager
{
    public const int SFX_IDX_BOX_HIT = 0;
    public const int SFX_IDX_CAT_FALL = 1;
    public const int SFX_IDX_CAT_SLIDE = 2;
    public const int SFX_IDX_CLICK = 3;
    public const int SFX_IDX_START = 4;
    public const int SFX_IDX_GAME_OVER = 5;
    public const int SFX_IDX_CLAIMED_BOX = 6;
    public const int SFX_IDX_CAT_JUMP = 7;
    public const int SFX_IDX_LEVEL_CLEARED = 8;
    public const int SFX_IDX_CAT_FAILURE = 9;
    public const int SFX_IDX_CAT_BUMP = 10;
    public const int SFX_IDX_CAT_CHARGING = 11;
    /// <summary>
    /// _onPlayCatSlideSfx picks among this one, the next and SFX_IDX_CAT_SLIDE_SLIPPERY by the
    /// platform's type.
    /// </summary>
    public const int SFX_IDX_CAT_SLIDE_REGULAR = 12;
    public const int SFX_IDX_CAT_SLIDE_HIGH_FRIC = 13;
    public const int SFX_IDX_UNLOCK_STAR = 14;
    public const int SFX_IDX_BOOSTER_TILE = 15;
    public const int SFX_IDX_WHOOSH = 16;
    public const int SFX_IDX_EQUIP_ITEM = 17;
    public const int SFX_IDX_UNLOCK_LEVEL = 18;
    public const int SFX_IDX_CAT_JUMP_FEET = 19;
    public const int SFX_IDX_MASTER_PAN = 20;
    public const int SFX_IDX_FRUIT = 21;
    public const int SFX_IDX_LOSE_HEART = 22;
    public const int SFX_IDX_CAT_SLIDE_SLIPPERY = 23;
    public const int SFX_IDX_JUMP_TO_LEVEL = 24;
    public const int SFX_IDX_CLAIMED_GOAL_BOX = 25;
    public const int SFX_IDX_PRIZE = 26;
    public const int SFX_IDX_ROULETTE = 27;
    public const int SFX_IDX_LOADING_COMPLETED = 28;
    public const int SFX_IDX_SPRING_BOING = 29;
}
