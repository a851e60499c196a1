namespace Tavrin.Jubo2;

/// <summary>Ids reserved for the title screen.</summary>
public static class TitleEvents
{
    public const int AccessoryEquipped = 2001;
    public const int AccessoryUnequipped = 2002;
    public const int TrophyEquipped = 2003;
    public const int TrophyUnequipped = 2004;
}
