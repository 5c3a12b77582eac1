namespace Breakwater.Tests;

/// <summary>Writes each hook that it gets into a diary, as "name.hook", and then does whatever the test has planned for it.</summary>
internal sealed class Probe : Component
{
    public Action<string>? Then;

    public static List<string> Diary => World.Shared<Pages>().Lines;

    /// <summary>The diary as one line; reading it starts a new page.</summary>
    public static string Read()
    {
        string page = string.Join(' ', Diary);
        Diary.Clear();
        return page;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Then?.Invoke("step");

    protected override void OnFrame() => Then?.Invoke("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        Diary.Add($"{Object.Name}.{hook}");
        Then?.Invoke(hook);
    }

    private sealed class Pages
    {
        public List<string> Lines { get; } = [];
    }
}
