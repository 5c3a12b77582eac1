namespace Game.Character.Input;

/// <summary>A <see cref="PositionFilter"/> for sticks and level directions. It starts from rest.</summary>
public sealed class InputFilter(int numSamples, float weightCoef)
{
    private readonly PositionFilter filter = new(numSamples, weightCoef);

    public Vector2 GetValue() => filter.GetValue().XY;

    public void AddSample(float x, float y) => filter.AddSample(new Vector3(x, y, 0f));
}
