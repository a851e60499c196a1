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

    public static void updateLabelsInSubtree(SceneObject rootObj) =>
        updateLabels(rootObj.GetAllInChildren<LocalizedTextLabel>(includeInactive: true));
}
