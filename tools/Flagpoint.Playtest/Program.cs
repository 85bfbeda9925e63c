/*
 * Gathers the subcommands that other classes create under one root command, parses the arguments
 * against it, and returns the invoked command's result as the exit code.
 */
using System.CommandLine;

namespace Flagpoint.Playtest;

public static class Program
{
    public static int Main(string[] args) => new RootCommand("Plays, measures and photographs Flagpoint.")
    {
        ScenarioCommands.List(),
        ScenarioCommands.Run(),
        BattleCommand.Create(),
        FramesCommand.Create(),
        GalleryCommand.Create(),
        PostcardsCommand.Create(),
        LinkCheck.Create(),
        SoakCommands.Monkey(),
        SoakCommands.Memory(),
    }.Parse(args).Invoke();
}
