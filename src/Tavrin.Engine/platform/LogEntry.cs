/*
 * Carries one log line to the platform's sink; a line with a cause counts as a problem even if it
 * is no error.
 */
namespace Tavrin.Engine;

public readonly record struct LogEntry(string Text, bool IsError, Exception? Cause = null)
{
    public bool IsProblem => IsError || Cause != null;
}
