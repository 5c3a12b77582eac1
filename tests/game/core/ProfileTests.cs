namespace Breakwater.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AReadWritesItsDefaultBackAndEachVolumeKeepsItsOwnPrecision()
    {
        Assert.Equal(7, BaseProfile.ResolveValue("X", 7));
        BaseProfile.SoundVolume = BaseProfile.MusicVolume = 0.7f;

        Assert.Equal("""{"$content":7,"$type":"System.Int32"}""", Stored("X"));
        Assert.Equal("""{"$content":0.699999988079071,"$type":"System.Double"}""", Stored("SoundVolume"));
        Assert.Equal("""{"$content":0.7,"$type":"System.Single"}""", Stored("MusicVolume"));
        Assert.Equal(0.7f, BaseProfile.SoundVolume);
    }

    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData("12", 12)]
    [InlineData(true, 1)]
    [InlineData(1e12, -1)]
    [InlineData("twelve", -1)]
    public void SimpleValuesAreConvertedOrElseCountAsMissing(object stored, int read)
    {
        BaseProfile.StoreValue(stored, "X");
        Assert.Equal(read, BaseProfile.ResolveValue("X", -1));
    }

    /// <summary>
    /// A value that cannot be read counts as missing, and is said once; it stays as it stands, to be had again once a later game or the
    /// player can read it, until play changes it. A none is a value like any other, and a read with a default replaces it.
    /// </summary>
    [Theory]
    [InlineData("{broken", true)]
    [InlineData("", true)]
    [InlineData("[1,2]", true)]
    [InlineData("""{"$type":"System.IO.FileInfo"}""", true)]
    [InlineData("null", false)]
    public void ADamagedValueCountsAsMissingIsKeptAndCostsNoOther(string damage, bool isKept)
    {
        BaseProfile.StoreValue(5, "Other");
        Preferences.Current.SetString("v1_3_X", damage);

        Assert.Throws<BaseProfile.NullValueStoredExeption>(() => BaseProfile.GetValue<int>("X"));
        Assert.Null(BaseProfile.ResolveValueWitoutDefault<string>("X"));
        Assert.True(BaseProfile.ResolveValue("X", true));
        Assert.Equal(isKept ? damage : """{"$content":true,"$type":"System.Boolean"}""", Stored("X"));
        Assert.Equal(5, BaseProfile.GetValue<int>("Other"));
        Assert.Equal(isKept ? ["The saved value X cannot be read, and counts as missing."] : [], world.Log.Warnings);
    }

    /// <summary>In both copies, where no text stands for the value at all: the one line comes from whichever reader finds it first.</summary>
    [Fact]
    public void AValueThatIsNoTextAtAllIsSaidOnce()
    {
        var folder = new MemoryFolder();
        foreach (string copy in new[] { "preferences.json", "preferences.backup.json" })
            folder.WriteText(copy, """{ "v1_3_X": [1, 2] }""");
        using var played = new TestWorld(platform: new Platform { Storage = new Storage(folder, new MemoryLog(), StoredKeys.KindOf) });

        Assert.Equal(7, BaseProfile.ResolveValue("X", 7));
        Assert.Equal(7, BaseProfile.ResolveValue("X", 7));
        Assert.Equal(["The saved preference \"v1_3_X\" is a list, which the game cannot read, and counts as missing."], played.Log.Warnings);
    }

    [Fact]
    public void ArraysShrinkGrowAndSurviveALostElement()
    {
        Assert.Null(BaseProfile.ResolveArray<int>("A"));
        BaseProfile.StoreArray([3, 4], "A");
        BaseProfile.StoreArray([5], "A");
        Assert.True(BaseProfile.HasKey("A1"));

        BaseProfile.StoreLastElementOfArray(6, "A");
        Assert.Equal([5, 6], BaseProfile.ResolveArray<int>("A")!);

        BaseProfile.ClearValue("A0");
        Assert.Equal([0, 6], BaseProfile.ResolveArray<int>("A")!);

        BaseProfile.ClearArray<int>("A");
        Assert.False(BaseProfile.HasKey("A1"));
        Assert.Equal(0, BaseProfile.GetValue<int>("ALength"));
    }

    private static string Stored(string key) => Preferences.Current.GetString("v1_3_" + key);
}
