namespace Tavrin.Jubo2.Services;

/// <summary>A record that can travel to and from a cloud save as bytes.</summary>
public interface ISyncableData
{
    int VersionCode { get; }
    string ProjectName { get; }
    string Name { get; set; }
    DateTime Timestamp { get; set; }
    uint TransmissionSize { get; }
    bool IsDirty { get; set; }

    /// <summary>Returns the record to what this device holds.</summary>
    void reset();

    bool isCompatible(byte[] buffer);

    byte[] toBytes();

    bool fromBytes(byte[] buffer, uint bufSize);
}
