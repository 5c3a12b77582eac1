namespace Breakwater.Content;

/// <summary>Tells the traveller where he is and what the next click will do.</summary>
public sealed class MetroAdvice : Component
{
    public Label Line = null!;

    private Metro? shown;

    protected override void OnEnabled() => Write();

    protected override void OnFrame()
    {
        if (shown != MetroManager.Instance.TerminusMetro)
            Write();
    }

    private void Write()
    {
        shown = MetroManager.Instance.TerminusMetro;
        Line.Text = shown is null
            ? $"{MetroManager.Instance.CurrentMetro?.Object.Name}. Click a station to choose it"
            : $"To {shown.Object.Name}. Click it again to ride";
    }
}
