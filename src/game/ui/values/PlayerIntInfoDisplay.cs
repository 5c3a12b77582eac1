/// <summary>Shows a value as a figure.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public PlayerInfoType InfoType;
    public Label? TextLink;
    public string BeforeText = "";

    protected override PlayerInfoType GetInfoType() => InfoType;

    /// <summary>
    /// Sums.Of groups the thousands: 12500 behind a BeforeText of "x" reads "x12,500".
    /// </summary>
    protected override void Display() => TextLink?.Text = $"{BeforeText}{Sums.Of(InfoValue)}";
}
