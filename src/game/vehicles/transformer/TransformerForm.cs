namespace Game.Vehicle;

/// <summary>The two shapes of a <see cref="Transformer"/>.</summary>
public enum TransformerForm
{
    Robot = 0,
    Car = 1,
}
