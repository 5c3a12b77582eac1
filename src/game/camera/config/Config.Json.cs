using System.Collections;

namespace Game.Character.Modes;

// An override changes and adds parameters and configurations; it removes nothing.
public abstract partial class Config
{
    /// <summary>What the names of the override resources begin with.</summary>
    public const string ResourceDirRel = "Config/";

    /// <summary>What the names of a developer's own overrides, in the data folder, begin with.</summary>
    public const string ResourceDir = "Config.";

    private const string TransitionsName = "Transitions";

    /// <summary>The text of the override resource, once it has been loaded.</summary>
    public string? ResourceAsset { get; set; }

    /// <summary>A file of this name in the data folder is read in place of the resource.</summary>
    public string DefaultConfigPath => $"{ResourceDir}{GetType().Name}.json";

    public static string ToJson(OrderedDictionary<string, ParamSet> configurations, Dictionary<string, float> transitions)
    {
        var document = new Dictionary<string, object>();
        foreach (var (name, values) in configurations)
            document[name] = values.ToDictionary(entry => entry.Key, object (entry) => entry.Value.Serialize());
        if (configurations.Count > 1)
            document[TransitionsName] = transitions;
        return ZentroSerializier.JSONSerialize(document);
    }

    public void RefreshResourceAsset() => ResourceAsset = TextResources.Current.Load(ResourceDirRel + GetType().Name);

    public void Serialize(string file) => IO.WriteTextFile(file, ToJson(Params, Transitions));

    /// <summary>Writes all values to the data folder, for a developer to carry into the tuning.</summary>
    public void SaveTheFile()
    {
        string path = $"{GetType().Name}.txt";
        Log.Info($"path: {path}");
        Serialize(path);
    }

    /// <summary>Applies the overrides of a file in the data folder or, without one, those of the resource.</summary>
    public void Deserialize(string file)
    {
        string? text = IO.ReadTextFile(file);
        if (string.IsNullOrEmpty(text))
        {
            if (ResourceAsset == null)
                RefreshResourceAsset();
            text = ResourceAsset;
        }
        if (string.IsNullOrEmpty(text) || ZentroSerializier.JSONDeserialize(text) is not Dictionary<string, object> document)
            return;

        foreach (var (name, section) in document)
        {
            if (section is IDictionary entries)
                Override(name, entries);
        }
    }

    private static Param ReadParam(object? item)
    {
        IList data = item as IList ?? throw new FormatException("A camera parameter must be a list");
        Param param = Enum.Parse<ConfigValue>(Text(data[0])) switch
        {
            ConfigValue.Bool => new BoolParam(),
            ConfigValue.Range => new RangeParam(),
            ConfigValue.Vector3 => new Vector3Param(),
            ConfigValue.Vector2 => new Vector2Param(),
            ConfigValue.String => new StringParam(),
            ConfigValue.Selection => new SelectionParam(),
            _ => throw new FormatException($"{data[0]} is no kind of camera parameter"),
        };
        param.Deserialize(data);
        return param;
    }

    private void Override(string name, IDictionary entries)
    {
        foreach (DictionaryEntry entry in entries)
        {
            if (name == TransitionsName)
            {
                Transitions[Text(entry.Key)] = Number(entry.Value);
                continue;
            }
            Params.TryAdd(name, []);
            Transitions.TryAdd(name, DefaultTransition);
            (string key, Param param) = (Text(entry.Key), ReadParam(entry.Value));
            if (Params[Default].TryGetValue(key, out Param? known) && known.Type != param.Type)
                throw new FormatException($"{key} must be a {known.Type}");
            Params[name][key] = param;
        }
    }
}
