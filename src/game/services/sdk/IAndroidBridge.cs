namespace Game.Services;

/// <summary>Calls into the maker's Android library by name.</summary>
public interface IAndroidBridge
{
    object CurrentActivity { get; }

    object? CallStatic(string className, string method, params object[] arguments);

    object? Call(object target, string method, params object[] arguments);
}
