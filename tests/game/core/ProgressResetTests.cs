namespace Breakwater.Tests;

public sealed class ProgressResetTests : IDisposable
{
    private static readonly string[] Progress = [nameof(StatsList.DrivingMaxSpeed), nameof(QwestProfileList.QwestStatus), "Loadout"];

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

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

    [Fact]
    public void AnOldSaveIsPaidOutOnce()
    {
        (PlayerInfoManager.Money, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints) = (1000, 200, 4);
        BaseProfile.StoreValue(true, nameof(WeaponNameList.PlasmaBlades));

        Assert.True(Migrate().Panel.Active);
        Assert.False(Migrate().Panel.Active);

        Assert.Equal((2000, 140, 4), (PlayerInfoManager.Money, PlayerInfoManager.Experience, PlayerInfoManager.UpgradePoints));
    }

    [Fact]
    public void WhatANewPlayerEarnsIsNotTakenForAnOldSave()
    {
        Migrate();
        PlayerInfoManager.Money = 1000;
        Migrate();
        Assert.Equal(1000, PlayerInfoManager.Money);
    }

    private SyncStoredData Migrate()
    {
        SceneServices.Migration();
        world.Frames(2);
        return Scenes.FindAll<SyncStoredData>()[^1];
    }
}
