namespace Tavrin.Jubo2.UI;

/// <summary>Says that the cloud save could not be fetched. It closes without a message.</summary>
public class FetchCloudDataErrorDialog : DialogBase
{
    public LocalizedTextLabel[] localizedLabels = [];

    public override int DialogId => DialogIds.FetchCloudDataError;

    public override void doModal()
    {
        Owner.Active = true;
        UpdateLocalizedTextLabels.updateLabelsVerbatim(localizedLabels);
    }
}
