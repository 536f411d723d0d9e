namespace Pobo.Engine;

public static class Log
{
    public static bool IsVerbose => Runtime.Current.Options.Verbose;

    public static void Debug(string line)
    {
        if (IsVerbose)
            Write(LogLevel.Debug, line);
    }

    /// <summary>An interpolated line is only put together when it will be written.</summary>
    public static void Debug(ref DebugLine line)
    {
        if (IsVerbose)
            Write(LogLevel.Debug, line.Finish());
    }

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Exception(Exception exception, Node? where = null) =>
        Error(where == null ? exception.ToString() : $"{where.Path}: {exception}");

    /// <summary>Runs the action; an exception is logged and ends only this call.</summary>
    public static void Guard(Action action, Node? where = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, where);
        }
    }

    private static void Write(LogLevel level, string line) => Runtime.Current.Options.WriteLog(level, line);
}
