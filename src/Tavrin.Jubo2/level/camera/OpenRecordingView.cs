namespace Tavrin.Jubo2;

/// <summary>A button that opens the recording service's own view.</summary>
public sealed class OpenRecordingView : Component
{
    public void OnTapped() => Jubo.Instance.RecordingControl.show();
}
