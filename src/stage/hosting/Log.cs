namespace Stage;

/// <summary>Writes to the host's log, and keeps a fault in one callback from ending the frame.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, Node? source = null) =>
        Write(LogLevel.Exception, source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs a callback and logs whatever it throws with the path of its source.</summary>
    public static void Guard(Node? source, Action? callback)
    {
        if (callback is not null)
            Guard(source, callback, static call => call());
    }

    /// <summary>The same for hot paths: with a static lambda and its state passed along, nothing is allocated.</summary>
    public static void Guard<TState>(Node? source, TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    static void Write(LogLevel level, string message) => World.Current.Setup.Log(level, message);
}
