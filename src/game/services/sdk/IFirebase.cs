namespace Game.Services;

/// <summary>The main analytics service. It calls back on the main thread.</summary>
public interface IFirebase
{
    const string SignUpMethodProperty = "sign_up_method";
    const string LevelStartEvent = "level_start";

    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection(bool enabled);

    void SetUserProperty(string name, string value);

    void OpenDefaultApp();

    /// <summary>Parameter values are texts or doubles.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}
