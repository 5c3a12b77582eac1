/*
 * Fills the profile with progress, wipes it in one of two ways and checks what is left. Both ways
 * must drop the plain keys and the two stored arrays, and leave the vehicle count alone.
 */
namespace Breakwater.Tests;

public sealed class ProgressResetTests : IDisposable
{
    private static readonly string[] Progress = [nameof(StatsList.DrivingMaxSpeed), nameof(QwestProfileList.QwestStatus), "Loadout"];

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Of what is checked, only the wallet tells the two calls apart: the first row's call takes
    /// Money from 900 to 0, the second row's leaves the 900.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 900)]
    public void AResetWipesProgressAndKeepsTheSettings(bool withWallet, int moneyLeft)
    {
        foreach (string key in Progress)
            BaseProfile.StoreValue(3, key);
        BaseProfile.StoreArray([7, 8], "BoughtItemsKeys");
        BaseProfile.StoreArray([-4f], FactionsManager.PlayerRelationsValuesArrayName);
        QualityManager.CountVehicles = 9;
        PlayerInfoManager.Money = 900;

        if (withWallet)
            BaseProfile.ClearBaseProfileWithoutSystemSettings();
        else
            BaseProfile.ClearBaseDataAtlastLevel();

        Assert.DoesNotContain(Progress, BaseProfile.HasKey);
        Assert.Null(BaseProfile.ResolveArray<int>("BoughtItemsKeys"));
        Assert.Null(BaseProfile.ResolveArray<float>(FactionsManager.PlayerRelationsValuesArrayName));
        Assert.Equal((moneyLeft, 9), (PlayerInfoManager.Money, QualityManager.CountVehicles));
    }
}
