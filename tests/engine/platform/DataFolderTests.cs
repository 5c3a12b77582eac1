namespace Breakwater.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void ASaveIsSaidToWorkAgainOnlyOfTheFileWhoseFailureWasTold()
    {
        var log = new MemoryLog();
        var disk = new FillingFolder(name => name == "a.json") { IsFull = true };
        var data = new DataFolder(disk, new Notices(log));
        var use = new FileUse(" for the promotions", "They keep what they had.");

        Assert.False(data.WriteText("a.json", "1", use));
        Assert.True(data.WriteText("b.json", "2", use));
        Assert.False(data.WriteText("a.json", "1", use));
        disk.IsFull = false;
        Assert.True(data.WriteText("a.json", "1", use));

        Assert.Equal(
            ["Cannot save a.json for the promotions: the disk is full. They keep what they had.", "a.json is being saved again."],
            log.Messages);
    }
}
