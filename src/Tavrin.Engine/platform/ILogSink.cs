namespace Tavrin.Engine;

/// <summary>Where log lines go. May be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
