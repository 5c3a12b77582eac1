/*
 * Picks what to run from the first argument and returns its exit code; bench or studio without
 * names still reaches Commands.Run, which answers with the names it knows.
 */
using Breakwater.Tools;

return args switch
{
    ["bench", .. var names] => Commands.Run<BenchmarkAttribute, Figures>(names, _ => new Figures()),
    ["studio", .. var names] => Commands.Run<ShootAttribute, Studio>(names, name => new Studio(name)),
    ["keep-saving", var folder] => SaveStorm.Run(folder),
    [LogFiller.Command, var folder] => LogFiller.Run(folder),
    [KillSeries.Command, var folder, var seed] => KillSeries.KeepPlaying(folder, long.Parse(seed, System.Globalization.CultureInfo.InvariantCulture)),
    _ => Commands.Refuse("Use ./bench.sh NAME or ./tools/studio.sh NAME."),
};
