/*
 * Shows one bonus as an icon, an upper-case name and a signed number.
 */
using System.Globalization;

/// <summary>One bonus of a wearable.</summary>
public sealed class StatView : Component
{
    public Picture m_Icon = null!;
    public Label m_NameStat = null!;
    public Label m_Value = null!;

    public void SetIcon(Sprite? sp2) => m_Icon.Sprite = sp2;

    public void SetNameStat(string nameStat) => m_NameStat.Text = nameStat.ToUpperInvariant();

    /// <summary>
    /// 5 gives +5.00, -1.5 gives -1.50, and 0 gives 0.00 without a sign.
    /// </summary>
    public void SetValue(float value) => m_Value.Text = (value > 0f ? "+" : "") + value.ToString("F2", CultureInfo.InvariantCulture);
}
