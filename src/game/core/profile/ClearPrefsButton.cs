/// <summary>A developer's button that makes the next start a first start.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click() => BaseProfile.ClearProfile();
}
