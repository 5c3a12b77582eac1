/*
 * Checks how camera configuration stores change mode, load, save and report faults. A test makes a
 * store on a new scene object through the Store helper, and what lies in the text resources or the
 * platform's files at that moment decides what the store holds. For that reason the tests place
 * resources and files first and create the store afterwards. The test world supplies the clock,
 * files and log, and is disposed after each test.
 */
namespace Breakwater.Tests;

public sealed class ConfigTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void NumbersEaseToANewConfigurationAndFlagsJump()
    {
        Config store = Store<ThirdPersonConfigBIG>();
        // The transition time must be in place before the switch to Aim, which reads it to ease
        // over one second.
        store.Transitions["Aim"] = 1f;
        store.SetBool("Aim", CameraKey.Orthographic, true);

        // Tuple elements are evaluated from left to right, so the three switches happen in this
        // order and only the last one reports a change.
        Assert.Equal((false, false, true), (store.SetCameraMode("Default"), store.SetCameraMode("Nowhere"), store.SetCameraMode("Aim")));
        Assert.Equal((60f, true), (store.GetFloat(CameraKey.FOV), store.GetBool(CameraKey.Orthographic)));
        world.Seconds(0.5f);
        // The way from 60 to 40 is 20 degrees. After half the time 12.5 of them are covered, so
        // the easing runs ahead of a straight line, which would give 50.
        Assert.Equal(47.5f, store.GetFloat(CameraKey.FOV), 0.001f);
        world.Seconds(0.6f);
        // At 1.1 s the transition is over, so the target is expected exactly, with no tolerance.
        Assert.Equal(40f, store.GetFloat(CameraKey.FOV));
    }

    [Fact]
    public void WhatAStoreSavesIsReadBackInPlaceOfItsResource()
    {
        TextResources.Current.Add(CameraTuning.Resources);
        Config edited = Store<CollisionConfig>();
        edited.AddMode("Mine");
        edited.SetSelection("Mine", CameraKey.CollisionAlgorithm, "Volumetric");
        edited.Transitions["Mine"] = 0.75f;
        edited.Serialize(edited.DefaultConfigPath);

        Config loaded = Store<CollisionConfig>();

        Assert.Equal(Config.ToJson(edited.Params, edited.Transitions), Config.ToJson(loaded.Params, loaded.Transitions));
        Assert.Equal("Volumetric", loaded.GetSelection("Mine", CameraKey.CollisionAlgorithm));
    }

    [Fact]
    public void AStoreWithOneConfigurationWritesTaggedListsAndNoTransitions()
    {
        Config store = Store<EmptyConfig>();
        string json = Config.ToJson(store.Params, store.Transitions);

        Assert.StartsWith("""{"Default":{"FOV":{"$content":[{"$content":"Range","$type":"System.String"},{"$content":60.0,""", json);
        Assert.Contains("""{"$content":100.0,"$type":"System.Single"}],"$type":"System.Object[]"}""", json);
        Assert.DoesNotContain("Transitions", json);
    }

    [Fact]
    public void AFaultyOverrideIsReportedAndLeavesAWorkingStore()
    {
        // The file is written before the store exists, as the store reads it on starting. The FOV
        // list is well formed and takes effect as 45, while the word given for Angle is refused
        // and leaves 50 in place.
        Platform.Current.Files.WriteText("Config.DeadConfig.json", """{"Default":{"FOV":["Range",45,20,100],"Angle":"steep"}}""");
        Config store = Store<DeadConfig>();

        Assert.Single(world.Log.TakeErrors());
        Assert.Equal((45f, 50f), (store.GetFloat(CameraKey.FOV), store.GetFloat(CameraKey.Angle)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBrakeKeySavesOnlyForADeveloper(bool developer)
    {
        Store<CarConfig>().view = developer;
        Keyboard.Current.Feed(Key.S, down: true);
        world.Frames(2);

        // The same key press goes in for both cases, so the file's presence depends on the view
        // flag alone.
        Assert.Equal(developer, Platform.Current.Files.Exists("CarConfig.txt"));
    }

    [Fact]
    public void TheTuningChangesOnlyWhatTheStoresHave()
    {
        // Flattens a store into mode names, each followed by its parameter names. Values are left
        // out, so tuning may alter numbers but not add or drop a key; the Truck mode is exempt
        // from the comparison.
        static string Keys(Config store) =>
            string.Join(' ', store.Params.Where(row => row.Key != CameraTuning.Truck).SelectMany(row => row.Value.Keys.Prepend(row.Key)));
        static string[] All() => [.. new Config[]
        {
            Store<ThirdPersonConfigBIG>(), Store<FlyConfig>(), Store<CarConfig>(), Store<DeadConfig>(), Store<CollisionConfig>(),
        }.Select(Keys)];

        // Taken before the resources are added. The second All call builds new stores, which load
        // with the tuning present.
        string[] builtIn = All();
        TextResources.Current.Add(CameraTuning.Resources);
        Assert.Equal(builtIn, All());
    }

    private static T Store<T>() where T : Config, new() => new SceneObject("Store").Add<T>();
}
