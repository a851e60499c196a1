namespace Tavrin.Jubo2;

/// <summary>Upload a replay video, on a platform that records them.</summary>
public sealed class UploadReplayAchievement : Achievement
{
    public override void startTracking() => _listen(LevelEvents.ReplayVideoUploaded, _ => _markReadyToUnlock());
}
