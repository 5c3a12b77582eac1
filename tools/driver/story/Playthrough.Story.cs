namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    /// <summary>The city, for a player who has done every quest before the named one.</summary>
    public static Playthrough BeforeQuest(string name, Place at) => InCity(at, profile: () =>
        QwestProfile.QwestStatus = NewLevel.GetNewLevels().TakeWhile(done => done.Name != name).ToDictionary(done => done.Name, _ => true));

    /// <summary>Closes the ad that may follow a conversation, if one has come up.</summary>
    public Playthrough DismissAds() => Frames(3).Services.Surface.Card is null ? this : CloseAd();
}
