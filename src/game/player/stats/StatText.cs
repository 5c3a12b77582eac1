using System.Globalization;

namespace Game.Character;

/// <summary>Shows a stat as a whole number, in the label beside it.</summary>
public sealed class StatText : CharacterStatDisplay
{
    private Label? text;

    public override void UpdateDisplayValue()
    {
        text ??= Object.Get<Label>();
        if (text is null)
        {
            Log.Error("Can't find Text");
            Enabled = false;
            return;
        }
        text.Text = current.ToString("F0", CultureInfo.InvariantCulture);
    }

    public override void OnChanged(float amount) { }
}
