namespace Breakwater.Content;

/// <summary>The look and the measurements of every weapon that can be held.</summary>
public static class WeaponModels
{
    /// <summary>In the order of <see cref="WeaponNameList"/>.</summary>
    public static IReadOnlyList<WeaponModel> All { get; } =
        [.. MeleeModels.Make().Concat(FirearmModels.Make()).Concat(HeavyGunModels.Make()).OrderBy(model => model.Id)];

    public static WeaponModel Of(WeaponNameList id) => All.First(model => model.Id == id);
}
