/*
 * Gathers the tool's subcommands under one root command, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Velmora.Tools;

var root = new RootCommand("Tools for working on Velmora.")
{
    BalanceCommand.Create(),
    BenchCommand.Create(),
    CheckCommand.Create(),
    IdleCommand.Create(),
    RestartsCommand.Create(),
    SheetCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    WindowCheckCommand.Create(),
};
return root.Parse(args).Invoke();
