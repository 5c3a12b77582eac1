/*
 * Fills a settings page with rows for sound, music, graphics presets, view distance, traffic,
 * shadows and hints. Fill adds the rows from top to bottom, and most controls get a component on
 * their own object whose method is then hooked to the control's change or click. The volume
 * sliders and the hints switch call static methods instead. Whether a sun was passed decides if
 * presets and view distance apply at once, and the shadows component goes back to the caller.
 */
namespace Breakwater.Content;

/// <summary>Sound and graphics settings, the same in the menu and in the city.</summary>
public static class SettingsScreen
{
    public const float Width = 940f;

    /// <summary>
    /// Of the page's 940 this leaves 440 for the icon, the name and the padding of a row.
    /// </summary>
    private const float ControlWidth = 500f;

    /// <param name="sun">Given in the city, where changes apply at once. Elsewhere they are only stored.</param>
    /// <returns>The shadows switch, which the scene's hub applies when it starts.</returns>
    public static ShadowQuality Fill(StackLayout body, SunLight? sun = null)
    {
        body.Gap = 12f;
        // Each call of Fill makes another of these objects, so fill one settings page per scene.
        new SceneObject("LocalSoundManager").Add<LocalSoundManager>();
        AddVolume(body, SoundManager.SoundType.Sound, Icons.Sound, Icons.SoundOff, LocalSoundManager.SetSoundVolume);
        AddVolume(body, SoundManager.SoundType.Music, Icons.Music, Icons.MusicOff, LocalSoundManager.SetMusicVolume);
        body.Divider();
        AddPresets(body, applyNow: sun != null);

        Slider distance = body.Setting("View distance", Icons.Eye).Slider("View distance").Wide(ControlWidth);
        distance.Changed.Add(distance.Add(new QualitySlider { ApplyNow = sun != null }).ChangeValue);

        // The range is set before ChangeDensity is hooked up, so setting it cannot count as a
        // change by the player.
        Slider traffic = body.Setting("Traffic", Icons.Car).Slider("Traffic").Wide(ControlWidth);
        (traffic.Max, traffic.Min, traffic.WholeNumbers) = (QualityManager.MaxCountVehicles, QualityManager.MinCountVehicles, true);
        traffic.Changed.Add(traffic.Add(new TrafficSlider()).ChangeDensity);

        Toggle shadows = body.Setting("Shadows", Icons.Shadows).Toggle("Shadows");
        // The light is null outside the city, so ShadowQuality has to work without one.
        ShadowQuality quality = shadows.Add(new ShadowQuality { directionalLight = sun });
        shadows.Changed.Add(quality.ToggleAction);
        body.Divider();
        body.Setting("Hints", Icons.Bulb).Toggle("Hints", onChange: TrainingToggle.ToggleAction).Add(new TrainingToggle());
        return quality;
    }

    private static void AddVolume(StackLayout body, SoundManager.SoundType type, Sprite on, Sprite off, Action<float> set)
    {
        StackLayout row = body.Setting(type.ToString(), on);
        // Looked up while the row holds only what Setting made, before the slider and toggle bring
        // pictures of their own. Just the picture component is switched off, so its object stays
        // active and can carry the On and Off icons below.
        Picture icon = row.Object.GetBelow<Picture>()!;
        icon.Enabled = false;
        // 500 - 120 = 380, which leaves the toggle room in the same row.
        Slider slider = row.Slider($"{type} volume", onChange: set).Wide(ControlWidth - 120f);
        slider.Add(new SoundSliderController { SoundType = type });

        Toggle toggle = row.Toggle(type.ToString());
        toggle.Changed.Add(toggle.Add(new SoundButtonToggle
        {
            Type = type,
            ValueSlider = slider,
            MusicOn = icon.Icon(on, tint: Theme.Sea).Named("On").Fill().Object,
            MusicOff = icon.Icon(off, tint: Theme.Coral).Named("Off").Fill().Hidden().Object,
        }).ToggleAction);
    }

    private static void AddPresets(StackLayout body, bool applyNow)
    {
        var presets = body.Setting("Graphics", Icons.Display).Panel("Presets", Theme.Well).AsRow(4f, 4f).Sized(ControlWidth, 64f);
        // One button per value of the enum, in order of value. The buttons share the 500 of the
        // panel, so a new level makes them all narrower.
        foreach (QualityLvls level in Enum.GetValues<QualityLvls>())
        {
            var (button, idle, chosen) = presets.Choice(level.ToString());
            var preset = button.Add(new QualityButton
            {
                QualityLvl = level,
                ApplyNow = applyNow,
                OnStateObject = chosen.Object,
                OffStateObject = idle.Object,
            });
            button.OnClick(preset.SetQualityLvl);
        }
    }

    /// <summary>One of a row of alternatives, with the looks for whoever knows which is chosen. The chosen look starts hidden.</summary>
    internal static (Button Button, Label Idle, Picture Chosen) Choice(this StackLayout row, string text)
    {
        Picture area = row.Panel(text).Tinted(Color.Clear).High(56f).Grows();
        Label idle = area.Text(text, 26f, FontWeight.Heavy).Tinted(Theme.SoftInk).Fill();
        Picture chosen = area.Picture("Chosen", Tone.Normal.Face).Fill().Floating().Hidden();
        // The chosen look fills the same area as the idle label, so it repeats the text in white
        // on its own face.
        chosen.Text(text, 26f, FontWeight.Heavy).Tinted(Color.White).Fill(new Edges(0f, 0f, 0f, 4f));
        return (area.Clickable(), idle, chosen);
    }
}
