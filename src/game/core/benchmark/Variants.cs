/*
 * Supplies nine alternations, each joining a short DNA pattern to its reverse complement, such as
 * agggtaaa and tttaccct, in an array built anew at each call.
 */
namespace Game.GlobalComponent;

/// <summary>The search patterns of the processor test.</summary>
public static class Variants
{
    public static string[] variantsCopy() =>
    [
        "agggtaaa|tttaccct",
        "[cgt]gggtaaa|tttaccc[acg]",
        "a[act]ggtaaa|tttacc[agt]t",
        "ag[act]gtaaa|tttac[agt]ct",
        "agg[act]taaa|ttta[agt]cct",
        "aggg[acg]aaa|ttt[cgt]ccct",
        "agggt[cgt]aa|tt[acg]accct",
        "agggta[cgt]a|t[acg]taccct",
        "agggtaa[cgt]|[acg]ttaccct",
    ];
}
