namespace Game.GlobalComponent;

/// <summary>Texts that content supplies and rules ask for by name, such as the camera's overrides.</summary>
public sealed class TextResources
{
    private readonly Dictionary<string, string> texts = [];

    public static TextResources Current => World.Shared<TextResources>();

    public void Add(IReadOnlyDictionary<string, string> named)
    {
        foreach (var (name, text) in named)
            texts[name] = text;
    }

    /// <summary>Null when there is no text of that name.</summary>
    public string? Load(string name) => texts.GetValueOrDefault(name);
}
