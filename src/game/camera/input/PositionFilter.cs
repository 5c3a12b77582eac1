namespace Game.Character.Input;

/// <summary>A weighted mean of recent positions. The oldest of the kept samples is not counted.</summary>
/// <param name="numSamples">How many samples are kept; at least 2.</param>
/// <param name="weightCoef">What each sample weighs against the next newer one.</param>
public sealed class PositionFilter(int numSamples, float weightCoef)
{
    /// <summary>Newest first.</summary>
    private readonly Vector3[] samples = new Vector3[numSamples];
    private Vector3 value;

    public Vector3 GetValue() => value;

    public void AddSample(Vector3 position)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = position;

        // Summing differences keeps a steady input exact, however far it is from the origin.
        Vector3 lag = Vector3.Zero;
        float weight = 1f;
        float totalWeight = 0f;
        for (int i = 0; i < samples.Length - 1; i++)
        {
            lag += (samples[i] - position) * weight;
            totalWeight += weight;
            weight *= weightCoef;
        }
        value = position + lag / totalWeight;
    }

    /// <summary>Forgets the history, as if the position had always been this one.</summary>
    public void Reset(Vector3 position)
    {
        Array.Fill(samples, position);
        value = position;
    }
}
