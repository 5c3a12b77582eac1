namespace Breakwater.Content;

internal enum LampStyle
{
    Square,
    Round,
    TwinRound,

    /// <summary>Narrow, and swept back over the bonnet.</summary>
    Swept,

    /// <summary>One strip across the whole car.</summary>
    Bar,
}
