namespace Stage;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something was thrown and nothing handled it: always a defect.</summary>
    Exception,
}
