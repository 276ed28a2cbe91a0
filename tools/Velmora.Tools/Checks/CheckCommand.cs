/*
 * Builds the `check` command, whose action runs the list of checks in turn, prints their findings
 * and turns the outcome into an exit code.
 */
using System.CommandLine;

namespace Velmora.Tools;

/// <summary>`check`: runs every content check and fails if any of them finds a fault.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Looks for mistakes in the game's content.");
        command.SetAction(_ => Run(AllChecks(), Console.Out));
        return command;
    }

    /// <summary>Reports every fault and returns the exit code.</summary>
    public static int Run(IEnumerable<ICheck> checks, TextWriter output)
    {
        var failed = false;
        foreach (var check in checks)
        {
            // A check may yield its faults lazily; the list runs it once and to its end, so that
            // the headline can tell ok from FAILED before any fault is printed.
            var faults = check.FindFaults().ToList();
            output.WriteLine(faults.Count == 0 ? $"{check.Name}: ok" : $"{check.Name}: FAILED");
            faults.ForEach(fault => output.WriteLine($"  {fault}"));
            // One failure sticks, yet the remaining checks still run and report.
            failed |= faults.Count > 0;
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// Without a source folder the language check gets null, which it reports as a fault, so the
    /// command then returns 1.
    /// </summary>
    public static ICheck[] AllChecks()
    {
        var game = typeof(Game.Local).Assembly;
        return
        [
            new TextCheck(TextCheck.TablesOf(game)),
            new FontCheck(FontCheck.LiteralsOf(game)),
            new LanguageCheck(TextCheck.TablesOf(game), LanguageCheck.FindSource() is { } source ? LanguageCheck.SourcesIn(source) : null),
            new TemplateCheck(),
            new EffectCheck(),
            new StageCheck(),
            new TowerCheck(),
            new CardCheck(),
        ];
    }
}
