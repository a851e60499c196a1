namespace Tavrin.Jubo2.UI;

/// <summary>Says that progress is not being saved.</summary>
public sealed class NotSavedNotice : StandingNotice
{
    public const string TEMPLATE = "dialogs/not-saved";

    public static NotSavedNotice show() => show<NotSavedNotice>(TEMPLATE);
}
