public enum LightingModes
{
    Day,
    Night,
    DawnDusk,
}

/// <summary>One prepared light for a scene. Nothing is baked here: a sky carries the fill light that a lightmap would.</summary>
public sealed record LightMapInfo(Sky Light) : IShared
{
    public Sky GetLightmapData() => Light;
}

/// <summary>Swaps the scene's light among prepared sets.</summary>
public sealed class LightMapsManager : Component
{
    /// <summary>In the order of <see cref="LightingModes"/> where a day cycle drives them.</summary>
    public LightMapInfo[] Infos = [];

    /// <summary>The set last chosen by cycling, in any scene.</summary>
    public static ref LightingModes LightingMode => ref World.Shared<Memory>().Mode;

    public void Switch(int index)
    {
        if (index < Infos.Length)
            Atmosphere.Current?.Sky = Infos[index].GetLightmapData();
    }

    /// <summary>Goes on to the next set.</summary>
    public void Switch() => OnEnable_();

    public void OnEnable_()
    {
        LightingMode = (int)LightingMode + 1 < Infos.Length ? LightingMode + 1 : LightingModes.Day;
        Switch((int)LightingMode);
    }

    private sealed class Memory
    {
        public LightingModes Mode;
    }
}
