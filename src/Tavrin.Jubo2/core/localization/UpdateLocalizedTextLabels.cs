namespace Tavrin.Jubo2.Localization;

/// <summary>Fills labels in the current language.</summary>
public static class UpdateLocalizedTextLabels
{
    public static void updateLabels(LocalizedTextLabel[] labels)
    {
        var strings = Jubo.Instance.Strings;
        foreach (var label in labels)
            label.targetLabel.Text = strings.expand(label.textIdx);
    }

    /// <summary>Leaves a stored <c>\n</c> as the two characters that it is.</summary>
    public static void updateLabelsVerbatim(LocalizedTextLabel[] labels)
    {
        foreach (var label in labels)
            label.targetLabel.Text = Jubo.Instance.Strings[label.textIdx];
    }

    public static void updateLabelsInSubtree(SceneObject rootObj) =>
        updateLabels(rootObj.GetAllInChildren<LocalizedTextLabel>(includeInactive: true));
}
