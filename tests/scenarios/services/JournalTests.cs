/*
 * Checks what the journal of service calls does while its file cannot be written. Both tests run
 * the game on a FillingFolder that refuses writes to the journal alone, switch IsFull on after a
 * normal second, and record calls under the service name Bench. One then makes room again and
 * compares the saved lines with the calls made; the other ends the game while the disk is still
 * full. The warnings that name the file must account for the loss.
 */
using System.Text.Json;

namespace Breakwater.Tests;

public sealed class JournalTests
{
    /// <summary>
    /// Each call carries 1,000 characters of padding: 40 calls come to about 40 KB and are all
    /// kept, while 1,500 come to about 1.5 MB and exceed what the journal holds back.
    /// </summary>
    [Theory]
    [InlineData(40, false)]
    [InlineData(1500, true)]
    public void AFullDiskCostsTheJournalOnePlainLineAndKeepsItsCallsUntilThereIsRoom(int calls, bool overflows)
    {
        var disk = new FillingFolder(name => name == Journal.FileName);
        using Playthrough play = ServicesBench.Start(platform: new Platform { Files = disk }).Wait(1f);
        disk.IsFull = true;
        string padding = new('x', 1000);
        for (int call = 0; call < calls; call++)
        {
            // The call number goes first among the arguments, where it is read back below to tell
            // which calls survived.
            play.Services.Journal.Record("Bench", "Call", call, padding);
            if (call % 10 == 0)
                play.Frames();
        }

        play.Wait(3f);
        // The three seconds before this pass with the disk full, and the two after it give the
        // journal time to write what it held.
        disk.IsFull = false;
        play.Wait(2f);

        string[] lines = disk.ReadText(Journal.FileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        int[] kept = [.. lines.Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("service").GetString() == "Bench")
            .Select(line => line.GetProperty("arguments")[0].GetInt32())];
        // The oldest calls are the ones dropped, and the rest stay in order without gaps. If 900
        // of 1,500 were kept, they would have to be 600 to 1499.
        Assert.Equal(Enumerable.Range(calls - kept.Length, kept.Length), kept);
        Assert.Equal(overflows, kept.Length < calls);
        Assert.Equal(overflows, lines.Length < play.Sent.Count);

        string[] said = [.. play.Log.Warnings.Where(line => line.Contains(Journal.FileName, StringComparison.Ordinal))];
        Assert.StartsWith("Cannot save services.jsonl, the record of calls to outside services: the disk is full.", said[0]);
        Assert.Equal(overflows ? [said[0], $"{calls - kept.Length} lines of services.jsonl were lost while it could not be saved."] : [said[0]], said);
        Assert.DoesNotContain(play.Log.Messages, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>Lines still waiting when the game ends are lost, and the end says how many, after the one line of the full disk.</summary>
    [Fact]
    public void TheEndOfAGameOnAFullDiskSaysWhatTheJournalLost()
    {
        var disk = new FillingFolder(name => name == Journal.FileName);
        // Not a using declaration, because the log is read after the game has been disposed of.
        Playthrough play = ServicesBench.Start(platform: new Platform { Files = disk }).Wait(1f);
        disk.IsFull = true;
        play.Wait(1f);
        play.Services.Journal.Record("Bench", "Call");
        play.Frames();
        play.Dispose();

        string[] said = [.. play.Log.Warnings.Where(line => line.Contains(Journal.FileName, StringComparison.Ordinal))];
        Assert.Equal(2, said.Length);
        // The number is left open, as calls of the game itself may be waiting beside the one from
        // Bench.
        Assert.Matches("^[0-9]+ lines of services.jsonl could not be saved before the game ended, and are lost\\.$", said[1]);
    }
}
