namespace Breakwater.Engine;

/// <summary>The developer's log. Nothing here reaches the player's screen, and any error fails a test.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Platform.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Platform.Log.Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        World.Current.ErrorCount++;
        World.Current.Platform.Log.Write(LogLevel.Error, message);
    }

    public static void Error(Exception error, object? source = null) => Error(source is null ? error.ToString() : $"{source}: {error}");

    /// <summary>Runs each of a delegate's handlers so that an error ends only the handler it is in.</summary>
    public static void Guard(Action? handlers) => Guard(handlers, 0, static (handler, _) => handler());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? handlers, T argument) => Guard(handlers, argument, static (handler, value) => handler(value));

    private static void Guard<THandler, T>(THandler? handlers, T argument, Action<THandler, T> call) where THandler : Delegate
    {
        foreach (THandler handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, argument);
            }
            catch (Exception error)
            {
                Error(error, handler.Target as Component);
            }
        }
    }
}
