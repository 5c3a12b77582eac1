namespace Breakwater.Content;

/// <summary>Hides its object when a clip says so.</summary>
public sealed class SelfHiding : Component
{
    public const string Cue = "Hide";

    protected override void OnClipEvent(string name)
    {
        if (name == Cue)
            Object.Active = false;
    }
}
