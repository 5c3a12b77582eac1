/*
 * Checks the standings between factions: that they are symmetrical, how a bad standing with the
 * police turns into stars, and what survives a save. EnterCity creates a new manager over a newly
 * installed table, so calling it again within a test acts as a reload, with only the stored
 * profile carried over. The last test writes the stored arrays directly, to imitate a save that
 * stopped halfway.
 */
namespace Breakwater.Tests;

public sealed class FactionTests : IDisposable
{
    private readonly TestWorld world = new();

    [Theory]
    [InlineData(Faction.NoneFaction, Faction.NoneFaction, Relations.Neutral)]
    [InlineData(Faction.Gang, Faction.Gang, Relations.Friendly)]
    [InlineData(Faction.Gang, Faction.Player, Relations.Hostile)]
    [InlineData(Faction.Civilian, Faction.Police, Relations.Friendly)]
    [InlineData(Faction.Rednecks, Faction.Mafia, Relations.Neutral)]
    public void RelationsAreTheSameFromEitherSide(Faction one, Faction other, Relations expected)
    {
        FactionsManager factions = EnterCity();
        Assert.Equal((expected, expected), (factions.GetRelations(one, other), factions.GetRelations(other, one)));
    }

    [Theory]
    [InlineData(-1f, 0)]
    [InlineData(-3f, 1)]
    [InlineData(-10f, 5)]
    [InlineData(6f, 0)]
    public void OnlyBadStandingEarnsStars(float standing, int stars)
    {
        FactionsManager factions = EnterCity();
        factions.ChangePlayerRelations(Faction.Police, standing);
        // Stars rise as the standing falls: -1 earns none, -3 one and -10 five, while a good
        // standing such as 6 earns none.
        Assert.Equal(stars, factions.Stars);
    }

    [Fact]
    public void SavedStandingsComeBackWithoutThePoliceAndAResetForgetsThem()
    {
        FactionsManager factions = EnterCity();
        factions.ChangePlayerRelations(Faction.Mafia, 4f);
        // The crime is committed before the save, so the zero read after reloading shows that no
        // police standing is brought back.
        factions.CommitedACrime();
        factions.SavePlayerRelations();

        factions = EnterCity();
        Assert.Equal((4f, 0f), (factions.GetPlayerRelationsValue(Faction.Mafia), factions.GetPlayerRelationsValue(Faction.Police)));
        FactionsManager.ClearPlayerRelations();
        // The reset is static and works on what is stored, so a new manager is needed to see its
        // effect.
        Assert.Equal(0f, EnterCity().GetPlayerRelationsValue(Faction.Mafia));
    }

    [Fact]
    public void AnInterruptedSaveKeepsItsWholePairs()
    {
        // Two factions are stored but only one value, so only the first pair is whole. Mafia gets
        // its 3, and Gang has -10 without any help from the save.
        BaseProfile.StoreArray([(int)Faction.Mafia, (int)Faction.Gang], FactionsManager.PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray([3f], FactionsManager.PlayerRelationsValuesArrayName);
        FactionsManager factions = EnterCity();
        Assert.Equal((3f, -10f), (factions.GetPlayerRelationsValue(Faction.Mafia), factions.GetPlayerRelationsValue(Faction.Gang)));
    }

    public void Dispose() => world.Dispose();

    private static FactionsManager EnterCity() =>
        new SceneObject("Factions").Add(new FactionsManager { m_RelationManager = FactionTable.Install() });
}
