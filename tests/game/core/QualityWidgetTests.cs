/*
 * Checks the link between the quality settings and their widgets in both directions: showing the
 * widgets reads the settings, while a preset or a moved slider writes them.
 */
namespace Breakwater.Tests;

public sealed class QualityWidgetTests
{
    [Fact]
    public void ShowingTheWidgetsChangesNothingAndAPresetMovesThemAll()
    {
        using var world = new TestWorld();
        Widget settings = Kit.Canvas().Group("Settings").Hidden();
        var distance = new QualitySlider();
        Slider slider = settings.Slider("Distance", onChange: distance.ChangeValue).With(distance);
        QualityButton high = settings.Add(new QualityButton
        {
            QualityLvl = QualityLvls.High,
            OnStateObject = settings.Box("On").Object,
            OffStateObject = settings.Box("Off").Object,
        });

        settings.Object.Active = true;
        Assert.Equal((500, 500f, false), (QualityManager.FarClipPlane, slider.Value, high.OnStateObject.Active));

        high.SetQualityLvl();
        Assert.Equal((650f, true, false), (slider.Value, high.OnStateObject.Active, high.OffStateObject.Active));

        // The slider hands over a float and the setting keeps whole units by cutting, not
        // rounding: 512.9 becomes 512.
        slider.Value = 512.9f;
        Assert.Equal(512, QualityManager.FarClipPlane);
    }
}
