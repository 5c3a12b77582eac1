/*
 * Checks that the processor benchmark ends and reports once without reading from standard input.
 * For the length of the test the console's input is replaced by a reader that throws as soon as it
 * is used.
 */
namespace Breakwater.Tests;

public sealed class BenchmarkTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Started from a terminal or a pipe, a read of standard input would wait for the player to type.</summary>
    [Fact]
    public void TheProcessorTestScoresWithoutTouchingStandardInput()
    {
        TextReader input = Console.In;
        // Console input is shared by the whole process, so the finally block has to put the old
        // reader back even if an assertion fails.
        Console.SetIn(new UntouchableInput());
        try
        {
            var test = new SceneObject("Processor").Add(new CPUTest { DetectingTime = 0.2f });
            int reports = 0;
            test.EndTestingEvent += (_, _) => reports++;
            test.Init();
            world.Seconds(0.5f);
            Assert.Equal((1, true), (reports, test.IsEnd));
        }
        finally
        {
            Console.SetIn(input);
        }
    }

    /// <summary>
    /// The base TextReader quietly behaves like an empty stream. Throwing turns a read into a
    /// visible failure, and inherited methods such as ReadLine end up in Read.
    /// </summary>
    private sealed class UntouchableInput : TextReader
    {
        public override int Peek() => throw new InvalidOperationException("Standard input was read.");

        public override int Read() => throw new InvalidOperationException("Standard input was read.");

        public override string ReadToEnd() => throw new InvalidOperationException("Standard input was read.");
    }
}
